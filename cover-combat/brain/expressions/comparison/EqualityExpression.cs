namespace Parapet.AI;

/// <summary>Compares the first operand with each later one for exact equality.</summary>
[Folder("Comparison")]
public abstract class EqualityExpression : BooleanExpression
{
    [MinimumCount(2)]
    public Value[]? Values;

    /// <summary>Whether every comparison comes out as wanted; it stops at the first that does not.</summary>
    protected bool AllCompare(State state, bool equal)
    {
        if (Values is null or [])
        {
            return !equal;
        }

        var first = state.Dereference(Values[0]);
        foreach (var operand in Values.AsSpan(1))
        {
            if (first.IsEqual(state.Dereference(operand)) != equal)
            {
                return false;
            }
        }

        return true;
    }
}
