namespace Parapet.AI;

/// <summary>One of two values, by a condition. Only the chosen one is evaluated.</summary>
public sealed class Conditional : BaseExpression
{
    [ValueType(ValueType.Boolean)]
    public Value Condition;

    public Value IfTrue;

    public Value IfFalse;

    public override Value Evaluate(int id, State state) =>
        state.Dereference(state.GetBool(Condition) ? IfTrue : IfFalse);

    public override ValueType GetReturnType(Brain brain) => brain.GetValueType(IfTrue);

    public override string GetText(Brain brain) => Call(brain, Condition);
}
