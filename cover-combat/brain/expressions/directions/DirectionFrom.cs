namespace Parapet.AI;

/// <summary>The unit vector from a place to the character.</summary>
[Folder("Direction")]
public sealed class DirectionFrom : VectorExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity), NoFieldName]
    public Value Target = Vector3.Zero;

    protected override Vector3 Compute(State state) => -state.DirectionTo(state.GetPosition(Target));

    public override string GetText(Brain brain) => Call(brain, Target);
}
