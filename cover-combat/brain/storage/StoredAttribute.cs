namespace Parapet.AI;

/// <summary>Marks a field as part of a brain's stored form, under the field's own name.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class StoredAttribute : Attribute;
