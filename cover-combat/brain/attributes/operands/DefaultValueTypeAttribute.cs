namespace Parapet.AI;

/// <summary>The kind that an editor gives a new operand.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DefaultValueTypeAttribute(ValueType type) : Attribute
{
    public ValueType Type => type;
}
