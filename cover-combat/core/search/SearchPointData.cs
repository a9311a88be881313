using System.Runtime.InteropServices;

namespace Parapet;

/// <summary>A list of search points, which blocks and neighbours refer to by index.</summary>
public sealed class SearchPointData
{
    public List<SearchPoint> Points { get; } = [];

    /// <summary>Appends a point and returns its index.</summary>
    public int Add(SearchPoint point)
    {
        Points.Add(point);
        return Points.Count - 1;
    }

    public void Clear() => Points.Clear();

    public void WriteTo(SearchPointData other)
    {
        other.Points.Clear();
        other.Points.AddRange(Points);
    }

    public void LinkRight(int middle, int right)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        points[middle].Right = right;
        points[right].Left = middle;
    }
}
