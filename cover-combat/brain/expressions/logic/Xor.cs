namespace Parapet.AI;

/// <summary>True when exactly one operand is true. It stops at the second.</summary>
[Folder("Boolean")]
public sealed class Xor : BooleanExpression
{
    [ValueType(ValueType.Boolean, acceptArrays: true), MinimumCount(2)]
    public Value[]? Values;

    protected override bool Test(State state)
    {
        var count = 0;
        foreach (var operand in Values.AsSpan())
        {
            if (state.GetBool(operand) && ++count > 1)
            {
                break;
            }
        }

        return count == 1;
    }

    public override string GetText(Brain brain) => ListText(brain, Values, " xor ");
}
