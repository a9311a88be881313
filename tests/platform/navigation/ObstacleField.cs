namespace Backblast.Platform.Tests;

/// <summary>A floor with random boxes, and what plain geometry says about the ways across it.</summary>
internal sealed class ObstacleField
{
    public const float Half = 20f; // metres

    private readonly List<SceneObject> _boxes = [];

    public ObstacleField(RandomSource random, int count)
    {
        NavigationTests.Box(new Vector3(0f, -0.5f, 0f), new Vector3(Half * 2f, 1f, Half * 2f));
        while (_boxes.Count < count)
        {
            // Boxes keep their distance, as gaps about as wide as the agent may count as open or shut.
            var size = new Vector3(random.Range(0.5f, 5f), 2f, random.Range(0.3f, 2f));
            var center = new Vector3(random.Range(-15f, 15f), 1f, random.Range(-15f, 15f));
            if (Clearance(center) > size.Flat.Length() / 2f + 1.5f)
            {
                float yaw = random.Chance(0.3f) ? 0f : random.Range(0f, 360f);
                _boxes.Add(NavigationTests.Box(center, size, Quaternion.Euler(0f, yaw, 0f)));
            }
        }
    }

    /// <summary>The distance on the ground plan to the nearest box.</summary>
    public float Clearance(Vector3 point) => _boxes
        .Select(box => Vector3.Max(Vector3.Abs(box.InverseTransformPoint(point)) - HalfSize(box), Vector3.Zero))
        .Select(outside => outside.Flat.Length())
        .DefaultIfEmpty(float.MaxValue)
        .Min();

    /// <summary>The shortest way that keeps a margin from every box, by way of their widened corners.</summary>
    public float ShortestWay(Vector3 from, Vector3 to, float margin)
    {
        List<Vector3> open = [to, .. _boxes.SelectMany(box => Corners(box, margin + 0.001f))];
        Dictionary<Vector3, float> cost = open.ToDictionary(point => point, _ => float.PositiveInfinity);
        cost[from] = 0f;
        for (Vector3 here = from; here != to; here = open.MinBy(point => cost[point]))
        {
            open.Remove(here);
            foreach (Vector3 next in open.Where(next => !_boxes.Any(box => Crosses(box, here, next, margin))))
            {
                cost[next] = MathF.Min(cost[next], cost[here] + Vector3.Distance(here, next));
            }
        }

        return cost[to];
    }

    private static Vector3 HalfSize(SceneObject box) => box.Require<BoxCollider>().Size / 2f;

    private static IEnumerable<Vector3> Corners(SceneObject box, float margin) =>
        from x in new[] { -1f, 1f }
        from z in new[] { -1f, 1f }
        select box.TransformPoint((HalfSize(box) + new Vector3(margin)) * new Vector3(x, 0f, z)).Flat;

    private static bool Crosses(SceneObject box, Vector3 from, Vector3 to, float margin)
    {
        Vector3 half = HalfSize(box) + new Vector3(margin);
        Vector3 start = box.InverseTransformPoint(from);
        Vector3 way = box.InverseTransformDirection(to - from);
        Vector3 near = Vector3.Min((-half - start) / way, (half - start) / way);
        Vector3 far = Vector3.Max((-half - start) / way, (half - start) / way);
        return MathF.Max(0f, MathF.Max(near.X, near.Z)) < MathF.Min(1f, MathF.Min(far.X, far.Z));
    }
}
