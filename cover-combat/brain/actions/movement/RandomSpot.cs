/*
 * Combines a random horizontal direction with a random distance between the limits; callers test
 * each candidate and draw again, up to MaxTries times.
 */
namespace Parapet.AI;

/// <summary>Draws candidate destinations around a character.</summary>
internal static class RandomSpot
{
    public const int MaxTries = 32;

    public static Vector3 Around(Vector3 centre, float minDistance, float maxDistance)
    {
        var direction = Util.HorizontalVector(Rng.Play.Range(0, 360));
        return centre + direction * Rng.Play.Range(minDistance, maxDistance);
    }
}
