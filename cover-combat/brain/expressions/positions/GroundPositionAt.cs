namespace Parapet.AI;

/// <summary>The nearest place to a position where a character can stand.</summary>
[Folder("Position")]
public sealed class GroundPositionAt : VectorExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity), NoFieldName]
    public Value Position = Vector3.Zero;

    protected override Vector3 Compute(State state)
    {
        var position = state.GetPosition(Position);
        AIUtil.GetClosestStandablePosition(ref position);
        return position;
    }

    public override string GetText(Brain brain) => Call(brain, Position);
}
