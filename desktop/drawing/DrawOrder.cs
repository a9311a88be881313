using System.Runtime.InteropServices;

namespace Backblast.Desktop;

/// <summary>Things to draw, put in the order of a key without allocating.</summary>
internal sealed class DrawOrder<T>
{
    private const int InitialCapacity = 2048;

    private readonly List<float> _keys = new(InitialCapacity);
    private readonly List<T> _items = new(InitialCapacity);

    public void Add(float key, T item)
    {
        _keys.Add(key);
        _items.Add(item);
    }

    public void Clear()
    {
        _keys.Clear();
        _items.Clear();
    }

    /// <summary>The items, lowest key first.</summary>
    public ReadOnlySpan<T> Sort()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        CollectionsMarshal.AsSpan(_keys).Sort(items);
        return items;
    }
}
