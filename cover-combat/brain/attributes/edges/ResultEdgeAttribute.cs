namespace Parapet.AI;

/// <summary>Declares, and names, an edge that an action's result follows.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ResultEdgeAttribute(string? name) : Attribute
{
    public string? Name => name;
}
