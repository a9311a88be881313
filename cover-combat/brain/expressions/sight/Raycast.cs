namespace Parapet.AI;

/// <summary>Where a line first meets level geometry; its end when it meets none.</summary>
[Folder("Raycasting")]
public sealed class Raycast : VectorExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Origin = Vector3.Zero;

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value MinDistance = 0.5f;

    protected override Vector3 Compute(State state)
    {
        var (origin, target) = (state.GetPosition(Origin), state.GetPosition(Target));
        return Util.GetClosestStaticHit(origin, target, state.GetFloat(MinDistance), state.Object);
    }
}
