namespace Parapet.AI;

/// <summary>One kind that an editor accepts for an operand.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class ValueTypeAttribute(ValueType type, bool acceptArrays = false) : Attribute
{
    public ValueType Type => type;

    public bool AcceptArrays => acceptArrays;
}
