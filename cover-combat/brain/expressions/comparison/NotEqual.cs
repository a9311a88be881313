namespace Parapet.AI;

/// <summary>True when no later operand equals the first.</summary>
public sealed class NotEqual : EqualityExpression
{
    protected override bool Test(State state) => AllCompare(state, equal: false);

    public override string GetText(Brain brain) => ListText(brain, Values, " != ");
}
