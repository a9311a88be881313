/*
 * Seals evaluation and return type together, so the number from Measure is always declared as
 * Float.
 */
namespace Parapet.AI;

/// <summary>An expression that gives a number.</summary>
public abstract class FloatExpression : BaseExpression
{
    public sealed override Value Evaluate(int id, State state) => Measure(state);

    public sealed override ValueType GetReturnType(Brain brain) => ValueType.Float;

    protected abstract float Measure(State state);
}
