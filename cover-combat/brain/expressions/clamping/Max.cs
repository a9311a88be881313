namespace Parapet.AI;

/// <summary>The largest of the numbers.</summary>
public sealed class Max : ExtremeExpression
{
    protected override bool Beats(float number, float best) => number > best;
}
