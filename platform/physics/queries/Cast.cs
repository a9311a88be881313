namespace Backblast.Platform;

/// <summary>
/// A sphere, or a point when the radius is 0, sent along a straight line. It passes through whatever lies at or below
/// <paramref name="Skipped"/>.
/// </summary>
internal readonly record struct Cast(
    Vector3 Origin,
    float Radius,
    Vector3 Direction,
    float MaxDistance,
    int Mask,
    Triggers Triggers,
    SceneObject? Skipped = null);
