namespace Parapet.AI;

/// <summary>Names the edge that the action follows when it fails.</summary>
public sealed class FailureAttribute(string? name) : ResultEdgeAttribute(name);
