namespace Parapet.AI;

/// <summary>An expression that gives a position or a direction.</summary>
public abstract class VectorExpression : BaseExpression
{
    public sealed override Value Evaluate(int id, State state) => Compute(state);

    public sealed override ValueType GetReturnType(Brain brain) => ValueType.Vector3;

    protected abstract Vector3 Compute(State state);
}
