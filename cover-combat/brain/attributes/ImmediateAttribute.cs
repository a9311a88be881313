namespace Parapet.AI;

/// <summary>Tells an editor that the action takes no time.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ImmediateAttribute(bool isImmediate = true) : Attribute
{
    public bool IsImmediate => isImmediate;
}
