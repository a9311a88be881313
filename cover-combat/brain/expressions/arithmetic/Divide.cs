namespace Parapet.AI;

/// <summary>The first operand divided by the number of each later one. A zero divisor gives infinity.</summary>
public sealed class Divide : ArithmeticExpression
{
    public override Value Evaluate(int id, State state)
    {
        if (Values is null or [])
        {
            return 0f;
        }

        var quotient = state.Dereference(Values[0]);
        foreach (var divisor in Values.AsSpan(1))
        {
            quotient.Vector /= state.GetFloat(divisor);
        }

        return quotient;
    }

    public override string GetText(Brain brain) => ListText(brain, Values, " / ");
}
