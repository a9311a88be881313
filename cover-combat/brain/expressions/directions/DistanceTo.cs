/*
 * Resolves the operand to a position first, so an object counts by where it is, unlike in
 * Distance, which reads the stored vector.
 */
namespace Parapet.AI;

/// <summary>How far the character is from a place.</summary>
[Folder("Distance")]
public sealed class DistanceTo : FloatExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity), NoFieldName]
    public Value Target = Vector3.Zero;

    protected override float Measure(State state) => state.DistanceTo(state.GetPosition(Target));

    public override string GetText(Brain brain) => Call(brain, Target);
}
