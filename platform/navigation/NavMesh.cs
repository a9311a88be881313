namespace Backblast.Platform;

/// <summary>
/// Queries on the scene's navigation: the meshes of every enabled surface together. With no mesh, or off the meshes,
/// they answer "none". A path stays on the mesh where it starts.
/// </summary>
public static class NavMesh
{
    /// <summary>How far from the mesh the end of a path or the start of a ray may lie.</summary>
    public const float SnapDistance = 1.5f; // metres

    /// <summary>The mask of every area.</summary>
    public const int AllAreas = -1;

    public const int AreaCount = 32;

    // How much farther than the nearest mesh the goal's mesh may lie and still be taken as the same ground.
    private const float OverlapSlack = 0.05f; // metres

    private static readonly WorldLocal<LiveMeshes> Live = new(static () => new LiveMeshes());

    /// <summary>Goes up whenever a mesh joins, leaves or is rebuilt, so that walkers know to find their way again.</summary>
    internal static int Version => Live.Value.Version;

    /// <summary>The nearest point of the mesh within a radius; the position itself when there is none.</summary>
    public static bool Nearest(Vector3 position, float radius, out Vector3 nearest)
    {
        bool isFound = Sample(position, radius, AllAreas, out NavHit hit);
        nearest = isFound ? hit.Position : position;
        return isFound;
    }

    /// <summary>The nearest point within a radius on ground of the mask's areas, with its area.</summary>
    public static bool Sample(Vector3 position, float radius, int areaMask, out NavHit hit)
    {
        if (Locate(position, radius, areaMask) is { } found)
        {
            hit = new NavHit(found.Point.Position, found.Point.Polygon.Area, Vector3.Distance(found.Point.Position, position));
            return true;
        }

        hit = new NavHit(position, -1, float.PositiveInfinity);
        return false;
    }

    /// <summary>The nearest point on the rim of the ground that the position stands on.</summary>
    public static bool NearestEdge(Vector3 position, out Vector3 edge)
    {
        Vector3? found = Locate(position, SnapDistance, AllAreas) is { } start ? start.Mesh.NearestEdge(start.Point) : null;
        edge = found ?? position;
        return found is not null;
    }

    /// <summary>Fills in the shortest way, and says whether it is complete or partial rather than invalid.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path) => FindPath(from, to, AllAreas, path);

    /// <summary>
    /// Fills in the shortest way over ground of the mask's areas. When the goal cannot be reached over the ground, the way
    /// may cross one link.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path) =>
        FindPath(from, to, areaMask, AnyAgentType, path);

    internal const int AnyAgentType = -1;

    internal static bool FindPath(Vector3 from, Vector3 to, int areaMask, int agentType, NavPath path)
    {
        path.Clear();
        if (Locate(to, SnapDistance, areaMask, agentType) is { } goal && StartFor(from, goal, areaMask, agentType) is { } start)
        {
            start.Mesh.FindPath(start.Point, goal.Point, path, areaMask);
            if (path.Status != NavPathStatus.Complete && Live.Value.Links.Count > 0)
            {
                FindPathOverLink(start, goal, areaMask, path);
            }
        }

        return path.Status != NavPathStatus.Invalid;
    }

    /// <summary>Walks straight along the mesh, and says whether its rim is in the way.</summary>
    /// <param name="end">Where the walk stopped.</param>
    public static bool Raycast(Vector3 from, Vector3 to, out Vector3 end)
    {
        end = to;
        return to.IsValid && Locate(from, SnapDistance, AllAreas) is { } start && start.Mesh.Raycast(start.Point, to, out end);
    }

    /// <summary>Where surfaces overlap, a way starts on the goal's own mesh when it can.</summary>
    private static (PolygonMesh Mesh, MeshPoint Point)? StartFor(
        Vector3 from, (PolygonMesh Mesh, MeshPoint Point) goal, int areaMask, int agentType)
    {
        var nearest = Locate(from, SnapDistance, areaMask, agentType);
        if (nearest is not { } found || found.Mesh == goal.Mesh)
        {
            return nearest;
        }

        MeshPoint? onGoalMesh = goal.Mesh.Nearest(from, SnapDistance, areaMask);
        bool isSameGround = onGoalMesh is { } point &&
            Vector3.Distance(point.Position, from) <= Vector3.Distance(found.Point.Position, from) + OverlapSlack;
        return isSameGround ? (goal.Mesh, onGoalMesh!.Value) : nearest;
    }

    internal static void AddLink(NavLink link) => Live.Value.Links.Add(link);

    internal static void RemoveLink(NavLink link) => Live.Value.Links.Remove(link);

    /// <summary>The shortest way that is complete with one link between two legs over the ground.</summary>
    private static void FindPathOverLink(
        (PolygonMesh Mesh, MeshPoint Point) start, (PolygonMesh Mesh, MeshPoint Point) goal, int areaMask, NavPath path)
    {
        LiveMeshes live = Live.Value;
        float best = float.PositiveInfinity;
        foreach (NavLink link in live.Links)
        {
            for (int way = 0; way < (link.IsBidirectional ? 2 : 1); way++)
            {
                bool isReversed = way == 1;
                Vector3 entry = link.PointAcross(isReversed, start.Point.Position);
                if (Locate(entry, SnapDistance, areaMask, start.Mesh.AgentTypeId) is not { } onEntry ||
                    onEntry.Mesh != start.Mesh)
                {
                    continue;
                }

                live.FirstLeg.Clear();
                start.Mesh.FindPath(start.Point, onEntry.Point, live.FirstLeg, areaMask);
                Vector3 exit = link.PointAcross(!isReversed, onEntry.Point.Position);
                if (live.FirstLeg.Status != NavPathStatus.Complete ||
                    Locate(exit, SnapDistance, areaMask, start.Mesh.AgentTypeId) is not { } onExit)
                {
                    continue;
                }

                live.SecondLeg.Clear();
                onExit.Mesh.FindPath(onExit.Point, goal.Point, live.SecondLeg, areaMask);
                float length = live.FirstLeg.Length + Vector3.Distance(onEntry.Point.Position, onExit.Point.Position) +
                    live.SecondLeg.Length;
                if (live.SecondLeg.Status != NavPathStatus.Complete || length >= best)
                {
                    continue;
                }

                best = length;
                path.CopyFrom(live.FirstLeg);
                path.Link = link;
                path.LinkCorner = path.CornerList.Count - 1;
                path.CornerList.AddRange(live.SecondLeg.CornerList);
            }
        }
    }

    internal static void Add(PolygonMesh mesh)
    {
        LiveMeshes live = Live.Value;
        if (!live.Meshes.Contains(mesh))
        {
            live.Meshes.Add(mesh);
            live.Version++;
        }
    }

    internal static void Remove(PolygonMesh mesh)
    {
        LiveMeshes live = Live.Value;
        if (live.Meshes.Remove(mesh))
        {
            live.Version++;
        }
    }

    internal static void Replace(PolygonMesh old, PolygonMesh mesh)
    {
        LiveMeshes live = Live.Value;
        int index = live.Meshes.IndexOf(old);
        if (index >= 0)
        {
            live.Meshes[index] = mesh;
            live.Version++;
        }
    }

    internal static (PolygonMesh Mesh, MeshPoint Point)? Locate(
        Vector3 position, float radius, int areaMask, int agentType = AnyAgentType)
    {
        (PolygonMesh Mesh, MeshPoint Point)? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (PolygonMesh mesh in Live.Value.Meshes)
        {
            if ((agentType == AnyAgentType || mesh.AgentTypeId == agentType) && mesh.Nearest(position, radius, areaMask) is { } point &&
                Vector3.Distance(point.Position, position) is var distance && distance < bestDistance)
            {
                best = (mesh, point);
                bestDistance = distance;
            }
        }

        return best;
    }

    private sealed class LiveMeshes
    {
        public readonly List<PolygonMesh> Meshes = [];
        public readonly List<NavLink> Links = [];
        public readonly NavPath FirstLeg = new();
        public readonly NavPath SecondLeg = new();
        public int Version;
    }
}
