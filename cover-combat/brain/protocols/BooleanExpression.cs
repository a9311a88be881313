namespace Parapet.AI;

/// <summary>An expression that answers yes or no.</summary>
public abstract class BooleanExpression : BaseExpression
{
    public sealed override Value Evaluate(int id, State state) => Test(state);

    public sealed override ValueType GetReturnType(Brain brain) => ValueType.Boolean;

    protected abstract bool Test(State state);
}
