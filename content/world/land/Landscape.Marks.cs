namespace Backblast.Content;

internal abstract partial class Landscape
{
    /// <summary>How far painted lines lie above the ground, in metres: over patches and roads.</summary>
    protected const float LineHeight = 0.03f;

    private const float RoadHeight = 0.02f;
    private const float RoadStep = 2.5f; // metres between a road's cross-sections
    private const float RoadFade = 6; // metres over which a road's ends merge into the ground
    private const float MarkRise = 0.00008f; // each mark lies this far above the last, so overlaps never flicker

    private float _markHeight = 0.003f;

    /// <summary>All that lies flat on the ground and casts no shadow.</summary>
    protected MeshBuilder Marks { get; } = new(site.Seed);

    /// <summary>Lays ragged, crisp-edged patches that take the ground part of the way to a colour.</summary>
    protected void Patches(int count, (float Min, float Max) radius, Paint paint, float strength)
    {
        const int Corners = 11;
        Span<Vector3> fan = stackalloc Vector3[Corners + 2];
        for (var patch = 0; patch < count; patch++)
        {
            var (spot, size) = (Underfoot(), Random.Range(radius.Min, radius.Max));
            var stretch = new Vector3(Random.Range(0.8f, 1.4f), 0, Random.Range(0.8f, 1.4f)) * size;
            fan[0] = new Vector3(spot.X, _markHeight += MarkRise, spot.Y);
            for (var i = 1; i <= Corners; i++)
            {
                fan[i] = OnLevel(fan[0] + Vector3.FromYaw(i * 360f / Corners) * stretch * Random.Range(0.65f, 1f));
            }

            fan[^1] = fan[1];
            Marks.Polygon(fan).PaintVertices(point => Color.Blend(GroundColor(point), paint.Color, strength));
        }
    }

    /// <summary>Surfaces a road as a worn track with two ruts.</summary>
    protected void Track(Road road, Paint bed, Paint rut)
    {
        Strip(road, -0.5f, -0.31f, bed, ragged: 0.45f);
        Strip(road, -0.31f, -0.17f, rut);
        Strip(road, -0.17f, 0.17f, bed * 1.03f);
        Strip(road, 0.17f, 0.31f, rut);
        Strip(road, 0.31f, 0.5f, bed, ragged: 0.45f);
    }

    /// <summary>Paints a band along a road, between two shares of its width from the middle.</summary>
    protected void Strip(Road road, float left, float right, Paint paint, float ragged = 0, bool isDashed = false)
    {
        var line = Stations(road);
        var lift = RoadHeight + Site.Roads.TakeWhile(other => other != road).Count() * 0.002f;
        for (var i = 1; i < line.Count; i += isDashed ? 2 : 1)
        {
            Marks.Polygon(Edge(i - 1, left), Edge(i, left), Edge(i, right), Edge(i - 1, right)).PaintVertices(Worn);
        }

        Vector3 Edge(int station, float share)
        {
            var heading = (line[Math.Min(station + 1, line.Count - 1)] - line[Math.Max(station - 1, 0)]).Normalized;
            var wander = MathF.Abs(share) < 0.5f ? 0 : Noise.Offset(line[station], (int)(share * 2)).X * ragged;
            var point = line[station] + Vector3.Cross(Vector3.Up, heading) * (share * road.Width + wander);
            return OnLevel(point with { Y = isDashed ? LineHeight : lift });
        }

        Paint Worn(Vector3 point)
        {
            var toEnd = MathF.Min(Vector3.Distance(point, line[0]), Vector3.Distance(point, line[^1]));
            var color = paint.Color.Shaded(0.95f + 0.1f * Rolling(point.X, point.Z, 4, layers: 1));
            return Color.Blend(GroundColor(point), color, (toEnd - road.Width / 2) / RoadFade);
        }
    }

    /// <summary>Points at short, even steps along a road.</summary>
    private List<Vector3> Stations(Road road)
    {
        var course = CourseOf(road);
        var stations = new List<Vector3>();
        var spot = course[0];
        foreach (var target in course)
        {
            while (Vector2.Distance(spot, target) >= RoadStep)
            {
                stations.Add(new Vector3(spot.X, 0, spot.Y));
                spot += (target - spot).Normalized * RoadStep;
            }
        }

        return stations;
    }

    /// <summary>A road's middle line, which runs on over the apron where it leaves the field.</summary>
    private Vector2[] CourseOf(Road road) =>
        [RunOut(road.Course[0], road.Course[1]), .. road.Course, RunOut(road.Course[^1], road.Course[^2])];

    private Vector2 RunOut(Vector2 end, Vector2 before)
    {
        var way = (end - before).Normalized;
        return Field.Contains(end + way * RoadStep) ? end : Vector2.Clamp(end + way * Apron, Level.Min, Level.Max);
    }

    private Vector3 OnLevel(Vector3 point)
    {
        var spot = Vector2.Clamp(new Vector2(point.X, point.Z), Level.Min, Level.Max);
        return new Vector3(spot.X, point.Y, spot.Y);
    }

    /// <summary>
    /// Turns round the order of a mesh of marks, each of which lies on those laid before it. Drawn from the top down,
    /// the marks beneath are hidden before they are shaded; drawn the other way, their pixels were shaded twice over.
    /// A tie in depth keeps what was drawn first, so the picture is the same.
    /// </summary>
    private static Mesh TopFirst(Mesh marks)
    {
        foreach (var (first, count) in marks.Sections)
        {
            var triangles = marks.Indices.AsSpan(first, count);
            triangles.Reverse();
            for (var i = 0; i < triangles.Length; i += 3)
            {
                // Reversing the run also reversed each triangle's corners, which would turn it to face down.
                (triangles[i], triangles[i + 2]) = (triangles[i + 2], triangles[i]);
            }
        }

        return marks;
    }
}
