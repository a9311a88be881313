/*
 * Resolves a vector or entity operand to one point, then asks Sees, which allows half a metre
 * beyond the view distance.
 */
namespace Parapet.AI;

/// <summary>True when the character sees a place.</summary>
public sealed class IsPositionVisible : SightExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    protected override bool Test(State state) => Sees(state, state.GetPosition(Target));

    public override string GetText(Brain brain) => Call(brain, Target);
}
