namespace Backblast.Platform;

/// <summary>A patch of walkable cells with exactly one unbroken run in each of its rows. It has no holes and one floor.</summary>
internal sealed class Region(int firstRow)
{
    public int FirstRow { get; } = firstRow;

    /// <summary>For each row, the run's first column and the floor height of each of its cells.</summary>
    public List<(int Start, float[] Heights)> Runs { get; } = [];

    /// <summary>The regions whose last row leads into this one's first.</summary>
    public List<Region> Below { get; } = [];

    /// <summary>The floor height of the region's nearest cell, for a point counted in cells.</summary>
    public float HeightAt(Vector3 point)
    {
        (int start, float[] heights) = Runs[Math.Clamp((int)point.Z - FirstRow, 0, Runs.Count - 1)];
        return heights[Math.Clamp((int)point.X - start, 0, heights.Length - 1)];
    }
}
