namespace Parapet.AI;

/// <summary>True when the distance from the character to a place lies in a range, its ends included.</summary>
[Folder("Distance")]
public sealed class IsWithinRange : BooleanExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value Min = 0f;

    [ValueType(ValueType.Float)]
    public Value Max = 10f;

    protected override bool Test(State state)
    {
        var distance = state.DistanceTo(state.GetPosition(Position));
        return distance >= state.GetFloat(Min) && distance <= state.GetFloat(Max);
    }

    public override string GetText(Brain brain) => Call(brain, Position);
}
