namespace Parapet.AI;

/// <summary>True when there is nothing to count among the operands.</summary>
[Folder("Array")]
public sealed class IsEmpty : BooleanExpression
{
    [MinimumCount(1)]
    public Value[]? Values;

    protected override bool Test(State state) => Count.Items(state, Values) == 0;
}
