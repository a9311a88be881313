/*
 * Walks the operands, adds what is arithmetic to one Sum shared by the whole recursion, and
 * divides the total by the count. The result has the widest kind met: 2 and the flat vector (4, 6)
 * total (6, 8, 2), which halves to (3, 4) once z is dropped.
 */
namespace Parapet.AI;

/// <summary>The mean of numbers and vectors, those inside arrays included.</summary>
[Folder("Array")]
public sealed class Average : BaseExpression
{
    [MinimumCount(1), OnlyArithmeticType, DefaultValueType(ValueType.Float)]
    public Value[]? Values;

    public override Value Evaluate(int id, State state)
    {
        var sum = new Sum { Kind = ValueType.Float };
        Gather(state, Values, ref sum);
        return Arithmetic.Result(sum.Total / sum.Count, sum.Kind);
    }

    public override ValueType GetReturnType(Brain brain) => Arithmetic.DeclaredKind(brain, Values);

    public override string GetText(Brain brain) => ListText(brain, Values);

    private static void Gather(State state, ReadOnlySpan<Value> operands, ref Sum sum)
    {
        // Bounds the recursion through nested arrays: a level that is not allowed adds nothing.
        using var descent = state.Descend();
        foreach (var operand in descent.IsAllowed ? operands : default)
        {
            var value = state.Dereference(operand);
            if (value.Type.IsArithmetic())
            {
                sum.Take([value], value.Type);
            }
            else if (value is { Type: ValueType.Array, SubType: ValueType.Unknown })
            {
                // Elements of an array without a known kind may differ, so each is resolved and
                // sorted by its own kind.
                Gather(state, value.Elements, ref sum);
            }
            else if (value.Type == ValueType.Array && value.SubType.IsArithmetic())
            {
                sum.Take(value.Elements, value.SubType);
            }
        }
    }

    private struct Sum
    {
        public Vector3 Total;
        public int Count;
        public ValueType Kind;

        public void Take(ReadOnlySpan<Value> values, ValueType kind)
        {
            foreach (var value in values)
            {
                Total += Arithmetic.Spread(value, kind, 0);
            }

            // Counts elements, not arrays, so each number weighs the same: 1 and [2, 6] give 3,
            // not 2.5.
            Count += values.Length;
            Kind = Arithmetic.Promote(Kind, kind);
        }
    }
}
