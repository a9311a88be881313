namespace Backblast.Platform;

/// <summary>Marks a public field or property as running state, which starts fresh in a copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
