/*
 * Holds the registered grenades in a world-local list that takes each grenade once; unregistering
 * one moves later grenades down an index, so don't keep an index across a removal.
 */
namespace Parapet;

/// <summary>The live grenades, for characters to see and flee.</summary>
public static class GrenadeList
{
    private static readonly WorldLocal<List<Grenade>> List = new(() => []);

    public static int Count => List.Value.Count;

    public static ListView<Grenade> All => new(List.Value);

    public static Grenade Get(int index) => List.Value[index];

    public static void Register(Grenade grenade)
    {
        if (!List.Value.Contains(grenade))
        {
            List.Value.Add(grenade);
        }
    }

    public static void Unregister(Grenade grenade) => List.Value.Remove(grenade);
}
