namespace Parapet.AI;

/// <summary>Computes a value on demand. Nothing is cached: every reference evaluates the expression again.</summary>
public abstract class BaseExpression
{
    /// <summary>The id is that of the expression's own node, the key of its scratch array.</summary>
    public abstract Value Evaluate(int id, State state);

    public virtual string GetText(Brain brain) => Call(brain);

    public abstract ValueType GetReturnType(Brain brain);

    /// <summary>The display text "Class(a, b)".</summary>
    protected string Call(Brain brain, params Value[] operands) =>
        $"{GetType().Name}({string.Join(", ", operands.Select(operand => operand.GetText(brain)))})";

    /// <summary>
    /// The display text of a list of operands: two stand around the separator, or in a call without one.
    /// </summary>
    protected string ListText(Brain brain, Value[]? operands, string? separator = null) => operands switch
    {
        null or [] => Call(brain),
        [var only] => only.GetText(brain),
        [var a, var b] => separator is null ? Call(brain, a, b) : a.GetText(brain) + separator + b.GetText(brain),
        _ => $"{GetType().Name}(...)",
    };
}
