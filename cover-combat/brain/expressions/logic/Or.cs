/*
 * Reads the operands in order and returns at the first true one, so the order decides which
 * operands are read at all.
 */
namespace Parapet.AI;

/// <summary>True at the first true operand.</summary>
[Folder("Boolean")]
public sealed class Or : BooleanExpression
{
    [ValueType(ValueType.Boolean, acceptArrays: true), MinimumCount(2)]
    public Value[]? Values;

    protected override bool Test(State state)
    {
        foreach (var operand in Values.AsSpan())
        {
            if (state.GetBool(operand))
            {
                return true;
            }
        }

        // Null or empty operands skip the loop and end here as well.
        return false;
    }

    public override string GetText(Brain brain) => ListText(brain, Values, " or ");
}
