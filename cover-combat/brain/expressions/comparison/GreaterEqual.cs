namespace Parapet.AI;

/// <summary>True when the first number is at least each later one.</summary>
public sealed class GreaterEqual : OrderExpression
{
    protected override bool Holds(float first, float other) => first >= other;
}
