/*
 * Resolves its operand, writes the result into the state's values under the variable's ID and
 * returns it unchanged, so it can sit inside a larger expression.
 */
namespace Parapet.AI;

/// <summary>Passes a value on and stores it in a variable, unless it has no kind.</summary>
public sealed class SaveValue : BaseExpression
{
    [NoFieldName]
    public VariableReference Variable;

    [NoConstant, NoFieldName]
    public Value Value;

    public SaveValue() { }

    /// <summary>
    /// The operand starts as the variable's own value, or as the default value when the brain has
    /// no such variable.
    /// </summary>
    public SaveValue(Brain brain, int variable)
    {
        Variable.ID = variable;
        Value = brain.GetVariable(variable)?.Value ?? default;
    }

    public override Value Evaluate(int id, State state)
    {
        var value = state.Dereference(Value);
        // A value of unknown kind leaves the variable's earlier content in place, and an ID of 0
        // or less stores nothing.
        if (value.Type != ValueType.Unknown && Variable.ID > 0)
        {
            state.Values[Variable.ID] = value;
        }

        return value;
    }

    public override ValueType GetReturnType(Brain brain) => brain.GetValueType(Value);

    public override string GetText(Brain brain) => Call(brain, Value);
}
