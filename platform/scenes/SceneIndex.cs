/*
 * Keeps two lookups, which SetListed updates: sets of objects by name, and lists of components by
 * exact runtime type. Each listed component holds its own position in IndexSlot, so it can be
 * removed without a search, at the cost of the list's order. The searches therefore work out age
 * themselves from Id, which rises with each registration.
 */
namespace Backblast.Platform;

/// <summary>The active objects by name and their components by type, so that scripts can search every frame.</summary>
internal sealed class SceneIndex
{
    private static readonly Comparison<Component> ByAge = (a, b) => a.Id.CompareTo(b.Id);

    private readonly Dictionary<string, HashSet<SceneObject>> _byName = [];
    private readonly Dictionary<Type, List<Component>> _byType = [];

    public void SetListed(SceneObject item, bool isListed)
    {
        _ = isListed ? Named(item.Name).Add(item) : Named(item.Name).Remove(item);
        foreach (Component component in item.Components)
        {
            SetListed(component, isListed);
        }
    }

    public void SetListed(Component component, bool isListed)
    {
        // A slot of 0 or more means listed, so a call that asks for the present state changes
        // nothing.
        if (isListed == component.IndexSlot >= 0)
        {
            return;
        }

        if (!_byType.TryGetValue(component.GetType(), out List<Component>? peers))
        {
            _byType[component.GetType()] = peers = [];
        }

        if (isListed)
        {
            component.IndexSlot = peers.Count;
            peers.Add(component);
            return;
        }

        // The last component fills the gap, so nothing shifts: removing slot 1 of four moves slot
        // 3's component to slot 1. The -1 is written at the end because the removed component may
        // itself be the last.
        Component last = peers[^1];
        peers[component.IndexSlot] = last;
        last.IndexSlot = component.IndexSlot;
        peers.RemoveAt(peers.Count - 1);
        component.IndexSlot = -1;
    }

    /// <summary>
    /// Expects a listed object, since it is added under the new name whether or not the old name
    /// held it.
    /// </summary>
    public void Rename(SceneObject item, string from, string to)
    {
        Named(from).Remove(item);
        Named(to).Add(item);
    }

    public SceneObject? Find(string name)
    {
        SceneObject? oldest = null;
        foreach (SceneObject item in Named(name))
        {
            oldest = Older(oldest, item);
        }

        return oldest;
    }

    /// <summary>
    /// Tags have no lookup of their own, so this walks all the listed objects, unlike Find.
    /// </summary>
    public SceneObject? FindWithTag(string tag)
    {
        SceneObject? oldest = null;
        foreach (HashSet<SceneObject> items in _byName.Values)
        {
            foreach (SceneObject item in items)
            {
                oldest = item.Tag == tag ? Older(oldest, item) : oldest;
            }
        }

        return oldest;
    }

    public T? FindAny<T>()
        where T : class
    {
        using var matches = PooledList<T>.Rent();
        return FindAll(matches.Items).Count > 0 ? matches.Items[0] : null;
    }

    public List<T> FindAll<T>(List<T> results)
        where T : class
    {
        using var matches = PooledList<Component>.Rent();
        foreach (List<Component> peers in _byType.Values)
        {
            // Peers share one exact type, so the first decides for the whole list; an empty list
            // never matches.
            if (peers is [T, ..])
            {
                matches.Items.AddRange(peers);
            }
        }

        matches.Items.Sort(ByAge);
        results.Clear();
        foreach (object match in matches.Items)
        {
            results.Add((T)match);
        }

        return results;
    }

    private static SceneObject Older(SceneObject? a, SceneObject b) => a is null || b.Id < a.Id ? b : a;

    private HashSet<SceneObject> Named(string name)
    {
        if (!_byName.TryGetValue(name, out HashSet<SceneObject>? items))
        {
            _byName[name] = items = [];
        }

        return items;
    }
}
