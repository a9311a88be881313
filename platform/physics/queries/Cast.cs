namespace Backblast.Platform;

/// <summary>A sphere, or a point when the radius is 0, sent along a straight line.</summary>
internal readonly record struct Cast(
    Vector3 Origin, float Radius, Vector3 Direction, float MaxDistance, int Mask, Triggers Triggers);
