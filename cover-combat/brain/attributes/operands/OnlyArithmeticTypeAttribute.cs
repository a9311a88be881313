namespace Parapet.AI;

/// <summary>An editor offers only numbers and vectors for the operand.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OnlyArithmeticTypeAttribute(bool value = true) : Attribute
{
    public bool Value => value;
}
