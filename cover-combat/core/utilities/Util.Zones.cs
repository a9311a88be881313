/*
 * Works out how far off a spot can be seen once the zones around it count. The overload with a
 * position gathers colliders into the shared buffer, picks each kind of zone out of them into a
 * list of its own, and hands the lists to the other overload for the arithmetic. The next call
 * clears and refills those lists, so they hold only until then.
 */
namespace Parapet;

// How zones change the distance from which a spot can be seen.
public static partial class Util
{
    private const float ZoneProbeRadius = 1f; // metres

    private static readonly WorldLocal<List<DarkZone>> DarkZones = new(() => []);
    private static readonly WorldLocal<List<LightZone>> LightZones = new(() => []);
    private static readonly WorldLocal<List<GrassZone>> GrassZones = new(() => []);

    /// <summary>Darkness shortens the distance, then light lengthens it, then grass shortens it.</summary>
    public static float GetViewDistance(
        float viewDistance,
        IReadOnlyList<DarkZone>? dark,
        IReadOnlyList<LightZone>? light,
        IReadOnlyList<GrassZone>? grass,
        bool isAlerted)
    {
        var result = viewDistance;
        // A null list has a null count, so the comparison is false and the loop is skipped.
        for (var i = 0; i < dark?.Count; i++)
        {
            result = MathF.Min(result, Resolve(dark[i].Type, isAlerted ? dark[i].AlertValue : dark[i].DefaultValue));
        }

        // From 20, a dark constant of 4 gives 4, a light multiplier of 1 brings back 20, and a
        // grass constant of 1 ends at 1.
        for (var i = 0; i < light?.Count; i++)
        {
            result = MathF.Max(result, Resolve(light[i].Type, light[i].Value));
        }

        for (var i = 0; i < grass?.Count; i++)
        {
            result = MathF.Min(result, Resolve(grass[i].Type, isAlerted ? grass[i].AlertValue : grass[i].DefaultValue));
        }

        return result;

        // Multiplies the distance passed in, not the running result, so multipliers don't
        // compound.
        float Resolve(VisibilityType type, float value) =>
            type == VisibilityType.multiplier ? value * viewDistance : value;
    }

    /// <summary>The view distance as the zones around a position change it.</summary>
    public static float GetViewDistance(Vector3 position, float viewDistance, bool isAlerted)
    {
        var found = Colliders.AsSpan(0, Physics.OverlapSphere(position, ZoneProbeRadius, Colliders, Layers.Zones));
        return GetViewDistance(
            viewDistance,
            CollectZones(found, DarkZones.Value),
            CollectZones(found, LightZones.Value),
            CollectZones(found, GrassZones.Value),
            isAlerted);
    }

    private static List<T> CollectZones<T>(ReadOnlySpan<Collider> colliders, List<T> zones)
        where T : Zone<T>
    {
        zones.Clear();
        foreach (var collider in colliders)
        {
            if (Zone<T>.Get(collider.Object) is { } zone)
            {
                zones.Add(zone);
            }
        }

        return zones;
    }
}
