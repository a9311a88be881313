namespace Backblast.Platform;

/// <summary>
/// A value that a clip carries along its time, from 0 to 1. While the clip plays, it drives the graph's parameter of
/// the same name.
/// </summary>
public readonly record struct ClipCurve(string Parameter, Func<float, float> Value);
