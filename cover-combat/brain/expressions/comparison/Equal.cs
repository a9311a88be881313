namespace Parapet.AI;

/// <summary>True when every later operand equals the first.</summary>
public sealed class Equal : EqualityExpression
{
    protected override bool Test(State state) => AllCompare(state, equal: true);

    public override string GetText(Brain brain) => ListText(brain, Values, " = ");
}
