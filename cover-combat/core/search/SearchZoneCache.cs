/*
 * Collects the zones whose trigger colliders overlap a sphere, replacing the previous result on
 * each Reset.
 */
namespace Parapet;

/// <summary>The search zones around a position.</summary>
public sealed class SearchZoneCache
{
    public List<SearchZone> Items { get; } = [];

    public void Reset(Vector3 observer, float maxDistance)
    {
        Items.Clear();

        var colliders = Util.Colliders;
        var count = Physics.OverlapSphere(observer, maxDistance, colliders, Layers.Zones);
        // Entries from count onwards do not belong to this query.
        foreach (var collider in colliders.AsSpan(0, count))
        {
            if (collider.IsTrigger && SearchZone.Get(collider.Object) is { } zone)
            {
                Items.Add(zone);
            }
        }
    }
}
