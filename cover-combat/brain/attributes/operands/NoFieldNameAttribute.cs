namespace Parapet.AI;

/// <summary>An editor draws the operand without its name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoFieldNameAttribute(bool value = true) : Attribute
{
    public bool Value => value;
}
