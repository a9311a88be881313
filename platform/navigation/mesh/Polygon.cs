namespace Backblast.Platform;

/// <summary>
/// A convex piece of the navigation mesh: a trapezoid whose south and north edges run along x. Its other two sides are
/// always rim. Points on the ground plan are (x, z).
/// </summary>
internal sealed class Polygon(Region region, Polygon.Edge south, Polygon.Edge north)
{
    public readonly Region Region = region;
    public readonly Edge South = south;
    public readonly Edge North = north;
    public readonly float MinX = MathF.Min(south.Left, north.Left);
    public readonly float MaxX = MathF.Max(south.Right, north.Right);

    public Portal[] Portals = [];

    /// <summary>Polygons can be reached from each other exactly when they share this number.</summary>
    public int Island = -1;

    /// <summary>The kind of ground, 0 to 31; paths and samples only use the areas of their mask.</summary>
    public int Area;

    /// <summary>Marks the polygons already reached by a walk over the mesh.</summary>
    public int Visit;

    public Vector2 Center => new((MinX + MaxX) / 2f, (South.Z + North.Z) / 2f);

    public bool IsIn(int areaMask) => (areaMask & (1 << Area)) != 0;

    public static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    public static void Join(Polygon south, Polygon north)
    {
        float left = MathF.Max(south.North.Left, north.South.Left);
        float right = MathF.Min(south.North.Right, north.South.Right);
        south.Portals = [.. south.Portals, new Portal(north, south.North.Z, left, right)];
        north.Portals = [.. north.Portals, new Portal(south, south.North.Z, left, right)];
    }

    public Edge SliceAt(float z)
    {
        float t = Maths.InverseLerp(South.Z, North.Z, z);
        return new Edge(z, Maths.Lerp(South.Left, North.Left, t), Maths.Lerp(South.Right, North.Right, t));
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        Edge slice = SliceAt(Maths.Clamp(point.Y, South.Z, North.Z));
        if (point.X >= slice.Left && point.X <= slice.Right)
        {
            return new Vector2(point.X, slice.Z);
        }

        return ClosestOnSides(point);
    }

    public Vector2 ClosestRimPoint(Vector2 point)
    {
        Vector2 closest = ClosestOnSides(point);
        foreach (Edge edge in (ReadOnlySpan<Edge>)[South, North])
        {
            float x = Maths.Clamp(point.X, edge.Left, edge.Right);
            if (PortalAt(edge.Z, x, 0f) is { } portal)
            {
                x = x - portal.Left < portal.Right - x ? portal.Left : portal.Right;
            }

            closest = Nearer(point, closest, new Vector2(x, edge.Z));
        }

        return closest;
    }

    public Portal? PortalAt(float z, float x, float slack)
    {
        foreach (Portal portal in Portals)
        {
            if (portal.Z == z && x >= portal.Left - slack && x <= portal.Right + slack)
            {
                return portal;
            }
        }

        return null;
    }

    private static Vector2 Nearer(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.DistanceSquared(point, a) <= Vector2.DistanceSquared(point, b) ? a : b;

    private static Vector2 ClosestOnSegment(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.Blend(a, b, Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b));

    private Vector2 ClosestOnSides(Vector2 point) => Nearer(
        point,
        ClosestOnSegment(point, new Vector2(South.Left, South.Z), new Vector2(North.Left, North.Z)),
        ClosestOnSegment(point, new Vector2(South.Right, South.Z), new Vector2(North.Right, North.Z)));

    /// <summary>A stretch along x.</summary>
    internal readonly record struct Edge(float Z, float Left, float Right);
}
