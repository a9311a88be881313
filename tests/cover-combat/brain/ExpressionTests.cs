/*
 * Pins down what expressions and array actions compute, using a Bench, which evaluates them on a
 * state without a character. Expressions are first read into the bench's graph, which gives an
 * operand that Evaluate can dereference, while Do runs a single action on the same state. Because
 * the state is kept between calls, a later evaluation can show what an earlier one saved. The
 * table covers plain results; the methods below it cover text, skipped operands, cycles and the
 * sharing of arrays.
 */
namespace Parapet.AI.Tests;

public sealed class ExpressionTests
{
    /// <summary>
    /// The array has four slots but only two count, so a result that involves 7 or 8 shows that the
    /// count was ignored.
    /// </summary>
    private static readonly Value TwoOfFour = new([5f, 6f, 7f, 8f], 2, ValueType.Float);

    /// <summary>
    /// Numbers spread over vector components: 2 + (1, 2, 3) = (3, 4, 5). A component the other
    /// operand lacks stays as it is, so (1, 2, 3) times (2, 2) is (2, 4, 3). Average opens arrays
    /// and leaves out text: (5 + 6 + 1) / 3 = 4. Comparisons go along the whole chain, are true for
    /// one operand and false for none. Clamp lets the minimum win when the bounds are crossed.
    /// Index drops the fraction, so -0.5 reads element 0, and past the end it gives 0.
    /// </summary>
    private static readonly (BaseExpression Expression, Value Expected)[] Sums =
    [
        (new Add { Values = [2f, new Vector3(1, 2, 3)] }, new Vector3(3, 4, 5)),
        (new Add { Values = [true, 1f] }, 1f),
        (new Subtract { Values = [5f, new Vector3(1, 2, 3)] }, new Vector3(4, -2, -3)),
        (new Subtract { Values = ["skipped", 2f] }, -2f),
        (new Multiply { Values = [2f, new Vector2(3, 4)] }, new Vector2(6, 8)),
        (new Multiply { Values = [new Vector3(1, 2, 3), new Vector2(2, 2)] }, new Vector3(2, 4, 3)),
        (new Multiply { Values = ["skipped"] }, 1f),
        (new Multiply(), 0f),
        (new Divide { Values = [new Vector3(2, 4, 6), 2f] }, new Vector3(1, 2, 3)),
        (new Divide { Values = [1f, 0f] }, float.PositiveInfinity),
        (new Average { Values = [TwoOfFour, new Value([1f, "skipped"], 2, ValueType.Unknown)] }, 4f),
        (new Greater { Values = [5f, 3f, 4f] }, true),
        (new Greater { Values = [5f, 3f, false] }, false),
        (new GreaterEqual { Values = [5f, 5f] }, true),
        (new Less { Values = [1f] }, true),
        (new LessEqual(), false),
        (new Equal { Values = [1f, 1f, 1.0001f] }, false),
        (new NotEqual { Values = [1f, 2f, 2f] }, true),
        (new And(), false),
        (new Or { Values = [0.5f, -1f] }, true),
        (new Xor { Values = [true, false, true] }, false),
        (new Max { Values = [-3f, -2f] }, -2f),
        (new Min { Values = [3f, 2f] }, 2f),
        (new Clamp { Value = 3f, Min = 5f, Max = 1f }, 5f),
        (new WrapOver { Value = 2f, Count = TwoOfFour }, 0f),
        (new WrapOver { Value = 2.5f, Count = 3f }, 2.5f),
        (new Count { Values = [TwoOfFour, 1f, default] }, 3f),
        (new Contains { Value = 7f, Array = TwoOfFour }, false),
        (new IndexOf { Value = 6f, Array = TwoOfFour }, 1f),
        (new Index { Value = -0.5f, Array = TwoOfFour }, 5f),
        (new Index { Value = 2f, Array = TwoOfFour }, 0f),
        (new Conditional { Condition = false, IfTrue = 1f, IfFalse = "no" }, "no"),
        (new Chance { Fraction = 0f }, false),
        (new ChanceConditional { Chance = 0f, IfGreater = 1f, IfLesser = 2f }, 2f),
        (new Random { Min = 2f, Max = 2f }, 2f),
        (new RelativeDirection { Direction = Direction.ForwardLeft }, new Vector3(-0.70710677f, 0, 0.70710677f)),
    ];

    [Fact]
    public void ExpressionsGiveTheirValues()
    {
        using var bench = new Bench();

        Assert.All(Sums, sum =>
        {
            var actual = bench.Evaluate(bench.Top.Read(sum.Expression));
            // The message names the expression, since the table has no other label for its rows.
            Assert.True(sum.Expected.IsEqual(actual), $"{sum.Expression} gave {actual.GetText(bench.Brain)}");
        });
    }

    [Fact]
    public void TextsShowOperandsByName()
    {
        using var bench = new Bench();
        var post = bench.Top.Vector("Post");
        var sum = bench.Top.Read(new Add { Values = [post, new Vector2(1, 2.5f)] });

        Assert.Equal("Not Post + [1, 2.5]", new Not { Value = sum }.GetText(bench.Brain));
        // A three-part vector plus a two-part one is typed as the wider of the two.
        Assert.Equal(ValueType.Vector3, bench.Brain.GetValueType(sum));
        Assert.Equal("Subract()", new Subtract().GetText(bench.Brain));
        // More than two operands are cut down to dots in the text.
        Assert.Equal("Or(...)", new Or { Values = [true, true, true] }.GetText(bench.Brain));
        // Built-in values have negative ids and are found by name; an id that belongs to nothing
        // reads as None.
        Assert.Equal(("EquipppedWeaponType", "None"), (bench.Brain.GetText(-16), bench.Brain.GetText(999)));
    }

    [Fact]
    public void LogicStopsBeforeOperandsThatCannotMatter()
    {
        using var bench = new Bench();
        var flag = bench.Top.Vector("Flag");
        // Saving is a side effect, so the flag tells whether the second operand was evaluated at
        // all.
        var save = bench.Top.Read(new SaveValue { Variable = new(flag.ID), Value = true });

        bench.Evaluate(bench.Top.Read(new And { Values = [false, save] }));
        Assert.False(bench.Evaluate(flag).Bool);

        bench.Evaluate(bench.Top.Read(new And { Values = [true, save] }));
        // Evaluate sets the state up again on each call, and the saved flag has to survive that.
        Assert.True(bench.Evaluate(flag).Bool);
    }

    [Fact]
    public void CyclesThatBranchEndAndLeaveTheStateUsable()
    {
        using var bench = new Bench();
        var add = new Add();
        var sum = bench.Top.Read(add);
        // The sum holds itself twice, so each level of a walk would double the work; stopping at a
        // great depth would not be enough to end it in time.
        add.Values = [sum, sum];
        var list = bench.Top.Vector("List");
        bench.Brain.Variables[list.ID].Value = new Value([list, list], 2, ValueType.Unknown);
        // This save is never evaluated here; it leads RebuildSaveDatabase into the cycle.
        bench.Top.Read(new SaveValue { Value = sum });

        Assert.Equal(0, bench.Evaluate(sum).Float);
        Assert.Equal(0, bench.Evaluate(bench.Top.Read(new Count { Values = [list] })).Float);
        // The repeated reference inside the sum is written as None, where the text stops following
        // it.
        Assert.StartsWith("None + ", sum.GetText(bench.Brain));
        bench.Brain.RebuildSaveDatabase();
        // A plain sum after the cycles shows that no guard against them was left set.
        Assert.Equal(2, bench.Evaluate(bench.Top.Read(new Inc { Value = 1f })).Float);
    }

    [Fact]
    public void FacingLeftIsTheOppositeOfTheRelativeDirection()
    {
        var state = new State();

        state.GetFacing(CharacterFacing.Left, Vector3.Forward, out var facing);
        state.GetFacing(Direction.Left, Vector3.Forward, out var relative);

        // The same word gives opposite vectors: facing left relative to forward is the right-hand
        // direction, while the direction left is the left-hand one. Callers must not swap the two
        // types.
        Assert.Equal((Vector3.Right, Vector3.Left), (facing, relative));
        Assert.False(state.GetFacing(CharacterFacing.None, Vector3.Forward, out _));
    }

    [Fact]
    public void AddToCountsANumberAsAnEmptyArray()
    {
        using var bench = new Bench();
        var list = bench.Top.Vector("List");

        bench.Do(new SetValue(list.ID) { Value = 5f });
        bench.Do(new AddTo(list.ID) { Value = 1f });

        // The 5 is dropped rather than kept as a first element: the result is [1], not [5, 1].
        Assert.True(Bench.List(1f).IsEqual(bench.Evaluate(list)));
    }

    [Fact]
    public void ArrayActionsLeaveTheBrainsOwnArrayAndOtherVariablesAlone()
    {
        using var bench = new Bench();
        var (list, other) = (bench.Top.Vector("List"), bench.Top.Vector("Other"));
        // The fourth slot is spare room behind a count of 3; appending in place would overwrite
        // the 9.
        var shared = new Value([1f, 2f, 1f, 9f], 3, ValueType.Float);

        bench.Do(new SetValue(list.ID) { Value = shared });
        bench.Do(new AddTo(list.ID) { Value = 3f });
        bench.Do(new SetValue(other.ID) { Value = list });
        // Both ones go although the value is 1.0005, so removal matches with a tolerance, unlike
        // Equal in the table above, which tells 1 from 1.0001.
        bench.Do(new RemoveFrom(list.ID) { Value = 1.0005f });

        Assert.True(Bench.List(2f, 3f).IsEqual(bench.Evaluate(list)));
        // The other variable took its value before the removal and must keep all of [1, 2, 1, 3].
        Assert.True(Bench.List(1f, 2f, 1f, 3f).IsEqual(bench.Evaluate(other)));
        Assert.Equal([1, 2, 1, 9], shared.Array!.Select(element => element.Float));
    }
}
