namespace Parapet;

/// <summary>A request, between AI components, to stay within a distance of a position.</summary>
public readonly record struct KeepCloseTo(Vector3 Position, float Distance);
