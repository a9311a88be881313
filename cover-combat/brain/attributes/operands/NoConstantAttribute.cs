namespace Parapet.AI;

/// <summary>The operand must be a reference.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoConstantAttribute(bool value = true) : Attribute
{
    public bool Value => value;
}
