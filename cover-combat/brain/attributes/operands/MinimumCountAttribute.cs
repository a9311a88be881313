namespace Parapet.AI;

/// <summary>The least number of operands in a list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinimumCountAttribute(int count) : Attribute
{
    public int Count => count;
}
