namespace Parapet.AI;

/// <summary>True when there are operands and all are true. It stops at the first false one.</summary>
[Folder("Boolean")]
public sealed class And : BooleanExpression
{
    [ValueType(ValueType.Boolean), MinimumCount(2)]
    public Value[]? Values;

    protected override bool Test(State state)
    {
        foreach (var operand in Values.AsSpan())
        {
            if (!state.GetBool(operand))
            {
                return false;
            }
        }

        return Values is { Length: > 0 };
    }

    public override string GetText(Brain brain) => ListText(brain, Values, " and ");
}
