namespace Parapet.AI;

/// <summary>Combines operands one after another. Those that are not arithmetic count as neutral.</summary>
public abstract class FoldExpression : ArithmeticExpression
{
    /// <summary>The component that leaves the total as it is.</summary>
    protected virtual float Neutral => 0;

    public sealed override Value Evaluate(int id, State state)
    {
        if (Values is null or [])
        {
            return 0f;
        }

        var total = new Vector3(Neutral);
        var kind = ValueType.Float;
        for (var i = 0; i < Values.Length; i++)
        {
            var value = state.Dereference(Values[i]);
            if (!value.Type.IsArithmetic())
            {
                continue;
            }

            total = i == 0 ? Start(value) : Combine(total, Arithmetic.Spread(value, value.Type, Neutral));
            kind = Arithmetic.Promote(kind, value.Type);
        }

        return Arithmetic.Result(total, kind);
    }

    protected virtual Vector3 Start(in Value first) => Arithmetic.Spread(first, first.Type, Neutral);

    protected abstract Vector3 Combine(Vector3 total, Vector3 operand);
}
