namespace Parapet;

/// <summary>A place that was found empty, and when, in seconds since the scene was loaded.</summary>
public readonly record struct InvestigatedPoint(Vector3 Position, float Time);
