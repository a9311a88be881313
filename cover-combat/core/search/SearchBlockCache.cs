using System.Runtime.InteropServices;

namespace Parapet;

/// <summary>Makes and recycles the blocks over one list of search points.</summary>
public sealed class SearchBlockCache(SearchPointData points)
{
    private readonly List<SearchBlock> _cache = [];
    private readonly SearchPointData _points = points;

    /// <summary>An empty block.</summary>
    public SearchBlock Take()
    {
        if (_cache is not [.., var block])
        {
            return new SearchBlock(_points);
        }

        _cache.RemoveAt(_cache.Count - 1);
        block.Clear();
        return block;
    }

    public void Give(SearchBlock block) => _cache.Add(block);

    /// <summary>Takes back every block of a list, and empties it.</summary>
    internal void GiveAll(List<SearchBlock> blocks)
    {
        _cache.AddRange(blocks);
        blocks.Clear();
    }

    /// <summary>Appends copies of some blocks to a list.</summary>
    internal void Copy(List<SearchBlock> originals, List<SearchBlock> copies)
    {
        foreach (var original in originals)
        {
            var copy = Take();
            original.WriteTo(ref copy);
            copies.Add(copy);
        }
    }

    /// <summary>Puts a point into the first block of a list that it is close to, or into a new one.</summary>
    internal void Place(int index, List<SearchBlock> blocks, float threshold)
    {
        foreach (ref var block in CollectionsMarshal.AsSpan(blocks))
        {
            if (block.IsClose(_points.Points[index], threshold))
            {
                block.Add(index);
                return;
            }
        }

        var fresh = Take();
        fresh.Add(index);
        blocks.Add(fresh);
    }
}
