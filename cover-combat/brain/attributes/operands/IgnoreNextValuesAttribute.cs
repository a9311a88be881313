namespace Parapet.AI;

/// <summary>From this operand on, the kinds come from the chosen event or custom trigger.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IgnoreNextValuesAttribute : Attribute;
