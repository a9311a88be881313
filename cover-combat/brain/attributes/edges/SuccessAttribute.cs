namespace Parapet.AI;

/// <summary>Names the edge that the action follows when it succeeds or finishes.</summary>
public sealed class SuccessAttribute(string? name) : ResultEdgeAttribute(name);
