/*
 * Counts recursively: Measure passes the operands to Items, which resolves each one, adds 1 for a
 * value with a kind and descends into arrays. IsEmpty and IsNotEmpty rest on the same walk.
 */
namespace Parapet.AI;

/// <summary>The number of values that have a kind, with arrays laid out flat.</summary>
[Folder("Array")]
public sealed class Count : FloatExpression
{
    [MinimumCount(1), NoConstant]
    public Value[]? Values;

    internal static int Items(State state, ReadOnlySpan<Value> operands)
    {
        using var descent = state.Descend();
        var count = 0;
        // A descent that is not allowed leaves an empty span, so this level adds 0 and the
        // recursion ends.
        foreach (var operand in descent.IsAllowed ? operands : default)
        {
            var value = state.Dereference(operand);
            if (value.Type != ValueType.Unknown)
            {
                // An array adds what it holds, not itself: the operands 5 and [1, [2, 3]] give 1 +
                // 3 = 4.
                count += value.Type == ValueType.Array ? Items(state, value.Elements) : 1;
            }
        }

        return count;
    }

    protected override float Measure(State state) => Items(state, Values);
}
