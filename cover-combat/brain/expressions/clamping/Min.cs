namespace Parapet.AI;

/// <summary>The smallest of the numbers.</summary>
public sealed class Min : ExtremeExpression
{
    protected override bool Beats(float number, float best) => number < best;
}
