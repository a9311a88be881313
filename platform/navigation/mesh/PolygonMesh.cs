/*
 * Answers nearest-point, path and ray queries on polygons joined by portals. The constructor sorts
 * the polygons into bands of z, gives connected ones a common island number and numbers their
 * portals, so they must be joined before it runs. Queries work on the ground plan; a result then
 * gets its height from its region's cell, refined by the floor triangles. Path queries keep their
 * state in the one search and visit counter, so they must not overlap on the same mesh.
 */
namespace Backblast.Platform;

/// <summary>A built navigation mesh, and the queries on it.</summary>
internal sealed class PolygonMesh
{
    private const float BandDepth = 1f; // metres
    private const int AnyIsland = -1;

    // Island numbers are never shared between meshes, so that a point on another mesh reads as out of reach.
    private static int _islandsNumbered;

    // Rays that only graze the rim pass.
    private const float RimSlack = 2e-3f; // metres

    private readonly CellGrid _grid;
    private readonly FloorTriangles _floors;
    private readonly PathSearch _search;
    /// <summary>
    /// Raised for each walk, so that marks left by earlier walks no longer match and need no
    /// clearing.
    /// </summary>
    private int _visit;

    // The polygons that touch each band of z, for searches around a point.
    private readonly List<Polygon>[] _bands;

    public PolygonMesh(CellGrid grid, List<Polygon> polygons, FloorTriangles floors)
    {
        _grid = grid;
        _floors = floors;
        Polygons = polygons;
        // A depth of 25 m gives 26 bands, the last for points right on the far border.
        int bandCount = (int)(grid.Depth * grid.CellSize / BandDepth) + 1;
        _bands = [.. Enumerable.Range(0, bandCount).Select(_ => new List<Polygon>())];

        int portalCount = 0;
        // Reserves a number for each polygon in a single step: with 5 polygons and a counter at
        // 10, this mesh owns 10 to 14. Numbers of polygons already marked from an earlier seed go
        // unused.
        int firstIsland = Interlocked.Add(ref _islandsNumbered, polygons.Count) - polygons.Count;
        for (int i = 0; i < polygons.Count; i++)
        {
            Polygon polygon = polygons[i];
            MarkIsland(polygon, firstIsland + i);
            // Runs from 0 without gaps over the whole mesh, because PathSearch sizes and indexes
            // its table of portal ends by it.
            Array.ForEach(polygon.Portals, portal => portal.Index = portalCount++);
            for (int band = BandOf(polygon.South.Z); band <= BandOf(polygon.North.Z); band++)
            {
                _bands[band].Add(polygon);
            }
        }

        _search = new PathSearch(portalCount);
    }

    public List<Polygon> Polygons { get; }

    public int PolygonCount => Polygons.Count;

    /// <summary>The kind of walker that the mesh is made for.</summary>
    public int AgentTypeId { get; set; }

    public MeshPoint? Nearest(Vector3 position, float radius, int areaMask = NavMesh.AllAreas) =>
        FindClosest(position, radius, AnyIsland, areaMask, onRim: false);

    public Vector3? NearestEdge(MeshPoint from) =>
        FindClosest(from.Position, float.PositiveInfinity, from.Polygon.Island, NavMesh.AllAreas, onRim: true)?.Position;

    /// <summary>
    /// Corners are appended to the list, and when no way is found the path is left untouched, its
    /// status included.
    /// </summary>
    public void FindPath(MeshPoint start, MeshPoint goal, NavPath path, int areaMask = NavMesh.AllAreas)
    {
        bool isReachable = goal.Polygon.Island == start.Polygon.Island && goal.Polygon.IsIn(areaMask);
        if (!isReachable)
        {
            goal = FindClosest(goal.Position, float.PositiveInfinity, start.Polygon.Island, areaMask, onRim: false)
                ?? start;
        }

        if (!_search.TryFind(start, goal, areaMask))
        {
            // The mask shut the goal off within its island: the way goes as near as the allowed ground reaches.
            if (!isReachable || areaMask == NavMesh.AllAreas)
            {
                return;
            }

            isReachable = false;
            goal = NearestReachable(start, goal.Position, areaMask);
            if (!_search.TryFind(start, goal, areaMask))
            {
                return;
            }
        }

        path.Status = isReachable ? NavPathStatus.Complete : NavPathStatus.Partial;
        path.CornerList.Add(start.Position);
        // Turns is empty when start and goal share a polygon, and the path is then a straight line
        // of two corners.
        foreach ((Polygon polygon, Vector2 point) in _search.Turns)
        {
            path.CornerList.Add(OnFloor(RoughPoint(polygon, point)));
        }

        path.CornerList.Add(goal.Position);
    }

    public Vector3 CenterOf(Polygon polygon) => OnFloor(RoughPoint(polygon, polygon.Center));

    public bool Raycast(MeshPoint start, Vector3 to, out Vector3 end)
    {
        Vector2 origin = Polygon.Plan(start.Position);
        Vector2 way = Polygon.Plan(to) - origin;
        Polygon polygon = start.Polygon;
        while (true)
        {
            // Shares are measured on the whole way from an origin that stays put: going from z 1
            // to z 9, an edge at z 3 is reached at 0.25 and the next one at z 5 at 0.5.
            float exitZ = way.Y > 0f ? polygon.North.Z : polygon.South.Z;
            float toEdge = way.Y == 0f ? float.MaxValue : (exitZ - origin.Y) / way.Y;
            float toSide = MathF.Min(ToSide(polygon, origin, way, -1f), ToSide(polygon, origin, way, 1f));
            float reach = Maths.Clamp01(MathF.Min(toEdge, toSide));
            Vector2 point = origin + way * reach;
            if (reach < 1f && toEdge <= toSide && polygon.PortalAt(exitZ, point.X, RimSlack) is { } portal)
            {
                polygon = portal.Into;
                continue;
            }

            // ClosestPoint pulls the point back, as the slack may have let it pass the rim a
            // little.
            end = OnFloor(RoughPoint(polygon, polygon.ClosestPoint(point)));
            // True means that the ray was stopped: ending at 0.4 of a way of 10 m leaves 6 m.
            return (1f - reach) * way.Length() > RimSlack;
        }
    }

    /// <summary>The share of the way at which it leaves by the left (-1) or the right (1) side.</summary>
    private static float ToSide(Polygon polygon, Vector2 origin, Vector2 way, float side)
    {
        var south = new Vector2(side < 0f ? polygon.South.Left : polygon.South.Right, polygon.South.Z);
        var north = new Vector2(side < 0f ? polygon.North.Left : polygon.North.Right, polygon.North.Z);
        // The side's direction from south to north, turned a quarter, points right, and the sign
        // flips it for the left side. A ray that runs along the side or inward has no positive
        // approach and never leaves by it.
        Vector2 outward = new Vector2(north.Y - south.Y, south.X - north.X).Normalized * side;
        float approach = Vector2.Dot(way, outward);
        return approach > 0f ? (Vector2.Dot(south - origin, outward) + RimSlack / 2f) / approach : float.MaxValue;
    }

    private MeshPoint NearestReachable(MeshPoint start, Vector3 target, int areaMask)
    {
        _visit++;
        using var open = PooledList<Polygon>.Rent();
        open.Items.Add(start.Polygon);
        start.Polygon.Visit = _visit;
        Vector2 plan = Polygon.Plan(target);
        MeshPoint best = start;
        float bestDistance = float.PositiveInfinity;
        // The list grows during the loop, so it is walked by index. The start's own polygon gets
        // in without a mask check.
        for (int i = 0; i < open.Items.Count; i++)
        {
            Polygon polygon = open.Items[i];
            Vector2 candidate = polygon.ClosestPoint(plan);
            if (Vector2.Distance(candidate, plan) < bestDistance)
            {
                bestDistance = Vector2.Distance(candidate, plan);
                best = new MeshPoint(polygon, OnFloor(RoughPoint(polygon, candidate)));
            }

            foreach (Portal portal in polygon.Portals)
            {
                if (portal.Into.Visit != _visit && portal.Into.IsIn(areaMask))
                {
                    portal.Into.Visit = _visit;
                    open.Items.Add(portal.Into);
                }
            }
        }

        return best;
    }

    private static void MarkIsland(Polygon seed, int island)
    {
        using var open = PooledList<Polygon>.Rent();
        open.Items.Add(seed);
        for (int i = 0; i < open.Items.Count; i++)
        {
            // A polygon can be queued through several portals, but only the first time does it get
            // marked and spread on. Areas are ignored here, so a mask can still split an island.
            if (open.Items[i].Island == AnyIsland)
            {
                open.Items[i].Island = island;
                open.Items.AddRange(open.Items[i].Portals.Select(portal => portal.Into));
            }
        }
    }

    private int BandOf(float z) => Math.Clamp((int)((z - _grid.Origin.Z) / BandDepth), 0, _bands.Length - 1);

    private Vector3 RoughPoint(Polygon polygon, Vector2 point)
    {
        var rough = new Vector3(point.X, 0f, point.Y);
        return rough with { Y = polygon.Region.HeightAt(_grid.ToCells(rough)) };
    }

    private Vector3 OnFloor(Vector3 rough) => rough with { Y = _floors.ExactHeight(rough) };

    /// <summary>Searches the bands outward from the position, until they lie farther off than the best point so far.</summary>
    private MeshPoint? FindClosest(Vector3 position, float radius, int island, int areaMask, bool onRim)
    {
        // Written as a negation so that NaN is turned away along with negative radii.
        if (!position.IsValid || !(radius >= 0f))
        {
            return null;
        }

        var best = new Closest { Distance = radius };
        int home = BandOf(position.Z);
        // A point in ring 2 can be as near as one band depth, as the position may lie at the edge
        // of its own band. With a best distance of 1.5 m, rings 0 to 2 are searched and ring 3 is
        // not.
        for (int ring = 0; ring < _bands.Length && (ring - 1) * BandDepth < best.Distance && best.Distance > 0f; ring++)
        {
            SearchBand(home + ring, position, island, areaMask, onRim, ref best);
            if (ring > 0)
            {
                SearchBand(home - ring, position, island, areaMask, onRim, ref best);
            }
        }

        return best.Point;
    }

    private void SearchBand(int band, Vector3 position, int island, int areaMask, bool onRim, ref Closest best)
    {
        if (band < 0 || band >= _bands.Length)
        {
            return;
        }

        Vector2 plan = Polygon.Plan(position);
        foreach (Polygon polygon in _bands[band])
        {
            // Gaps to the bounding box, negative inside it. They never exceed the true distance,
            // so a polygon skipped for them could not have won.
            float gapX = MathF.Max(polygon.MinX - plan.X, plan.X - polygon.MaxX);
            float gapZ = MathF.Max(polygon.South.Z - plan.Y, plan.Y - polygon.North.Z);
            if (MathF.Max(gapX, gapZ) > best.Distance || (island != AnyIsland && polygon.Island != island) ||
                !polygon.IsIn(areaMask))
            {
                continue;
            }

            Vector2 candidate = onRim ? polygon.ClosestRimPoint(plan) : polygon.ClosestPoint(plan);
            if (Vector2.Distance(candidate, plan) > best.Distance)
            {
                continue;
            }

            Vector3 point = OnFloor(RoughPoint(polygon, candidate));
            // Height counts here, so a position on an upper storey picks the floor at its feet
            // over one a storey lower at the same place on the plan.
            float distance = Vector3.Distance(point, position);
            if (distance <= best.Distance)
            {
                best = new Closest { Point = new MeshPoint(polygon, point), Distance = distance };
            }
        }
    }

    private struct Closest
    {
        public MeshPoint? Point;
        public float Distance;
    }
}
