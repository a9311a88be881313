namespace Parapet.AI;

/// <summary>True when there is anything to count among the operands.</summary>
[Folder("Array")]
public sealed class IsNotEmpty : BooleanExpression
{
    [MinimumCount(1)]
    public Value[]? Values;

    protected override bool Test(State state) => Count.Items(state, Values) > 0;
}
