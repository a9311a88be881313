namespace Parapet.AI;

/// <summary>Compares the first number with each later one. An operand that is no number makes it false.</summary>
[Folder("Comparison")]
public abstract class OrderExpression : BooleanExpression
{
    [ValueType(ValueType.Float, acceptArrays: true), MinimumCount(2)]
    public Value[]? Values;

    protected sealed override bool Test(State state)
    {
        if (Values is null or [] || state.Dereference(Values[0]) is not { Type: ValueType.Float, Float: var first })
        {
            return false;
        }

        foreach (var operand in Values.AsSpan(1))
        {
            if (state.Dereference(operand) is not { Type: ValueType.Float, Float: var other } || !Holds(first, other))
            {
                return false;
            }
        }

        return true;
    }

    protected abstract bool Holds(float first, float other);
}
