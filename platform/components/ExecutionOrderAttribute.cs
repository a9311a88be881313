namespace Backblast.Platform;

/// <summary>Places a component type within each step and each activation: lower runs earlier, and the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>For the platform's own components, which must be in place before any script looks for them.</summary>
    public const int Platform = -1000;

    public int Order { get; } = order;
}
