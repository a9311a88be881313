namespace Backblast.Platform;

/// <summary>
/// A point of a <see cref="Curve"/>: the value at a time, and the slopes, in value a second, at which the curve
/// meets it and leaves it.
/// </summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
