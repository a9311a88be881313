/*
 * Blends linearly from Min to Max between two distances and holds the end value outside them.
 */
namespace Parapet;

/// <summary>A value that changes evenly between two distances.</summary>
public struct DistanceRange(float min, float max, float minDistance, float maxDistance)
{
    public float Min = min;
    public float Max = max;
    public float MinDistance = minDistance;
    public float MaxDistance = maxDistance;

    /// <summary>
    /// From 1 to 3 over 10 to 20 m, a distance of 15 gives 2.
    /// </summary>
    public readonly float Get(float distance) => distance switch
    {
        _ when distance <= MinDistance => Min,
        _ when distance >= MaxDistance => Max,
        _ => Maths.Lerp(Min, Max, (distance - MinDistance) / (MaxDistance - MinDistance)),
    };
}
