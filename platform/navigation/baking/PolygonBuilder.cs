namespace Backblast.Platform;

/// <summary>Straightens the stepped sides of each region, always inward, and cuts it into trapezoids at their bends.</summary>
internal static class PolygonBuilder
{
    // How much walkable ground a straightened side may give up.
    private const float Tolerance = 1.25f; // cells
    private const float Slack = 1e-4f;

    public static PolygonMesh Build(CellGrid grid, List<Region> regions, FloorTriangles floors)
    {
        List<Polygon> polygons = [];
        Dictionary<Region, Polygon> topOf = [];
        foreach (Region region in regions)
        {
            int first = polygons.Count;
            Cut(grid, region, polygons);
            foreach (Region below in region.Below)
            {
                Polygon.Join(topOf[below], polygons[first]);
            }

            for (int i = first + 1; i < polygons.Count; i++)
            {
                Polygon.Join(polygons[i - 1], polygons[i]);
            }

            topOf[region] = polygons[^1];
        }

        return new PolygonMesh(grid, polygons, floors);
    }

    private static void Cut(CellGrid grid, Region region, List<Polygon> polygons)
    {
        // Each side is taken at the lines between rows, as far in as either row asks. The right one is mirrored, so that
        // inward is upward on both.
        int lines = region.Runs.Count + 1;
        float[] left = new float[lines];
        float[] right = new float[lines];
        float[] room = new float[lines];
        for (int line = 0; line < lines; line++)
        {
            var before = region.Runs[Math.Max(line - 1, 0)];
            var after = region.Runs[Math.Min(line, lines - 2)];
            left[line] = Math.Max(before.Start, after.Start);
            right[line] = -Math.Min(before.Start + before.Heights.Length, after.Start + after.Heights.Length);
            room[line] = MathF.Min(Tolerance, (-right[line] - left[line]) / 3f);
        }

        bool[] isBend = new bool[lines];
        Straighten(left, room, isBend);
        Straighten(right, room, isBend);

        Polygon.Edge EdgeAt(int line) =>
            new(grid.WorldZ(region.FirstRow + line), grid.WorldX(left[line]), grid.WorldX(-right[line]));

        for (int from = 0, to = 1; to < lines; to++)
        {
            if (isBend[to])
            {
                polygons.Add(new Polygon(region, EdgeAt(from), EdgeAt(to)));
                from = to;
            }
        }
    }

    private static void Straighten(float[] side, float[] room, bool[] isBend)
    {
        for (int from = 0; from < side.Length - 1;)
        {
            int to = FarthestInSight(side, room, from);
            for (int line = from + 1; line < to; line++)
            {
                side[line] = Maths.Lerp(side[from], side[to], (line - from) / (float)(to - from));
            }

            isBend[to] = true;
            from = to;
        }
    }

    /// <summary>The last line that a straight side can reach while it stays within the room at every line between.</summary>
    private static int FarthestInSight(float[] side, float[] room, int from)
    {
        int farthest = from + 1;
        float minSlope = float.MinValue;
        float maxSlope = float.MaxValue;
        for (int line = from + 1; line < side.Length && minSlope <= maxSlope; line++)
        {
            float slope = (side[line] - side[from]) / (line - from);
            if (slope >= minSlope - Slack && slope <= maxSlope)
            {
                farthest = line;
            }

            minSlope = MathF.Max(minSlope, slope);
            maxSlope = MathF.Min(maxSlope, slope + room[line] / (line - from));
        }

        return farthest;
    }
}
