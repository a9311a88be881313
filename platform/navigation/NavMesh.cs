namespace Backblast.Platform;

/// <summary>Queries on the scene's navigation mesh. With no mesh, or off the mesh, they answer "none".</summary>
public static class NavMesh
{
    /// <summary>How far from the mesh the end of a path or the start of a ray may lie.</summary>
    public const float SnapDistance = 1.5f; // metres

    private static readonly WorldLocal<PolygonMesh?> Active = new();

    internal static PolygonMesh? Mesh
    {
        get => Active.Value;
        set => Active.Value = value;
    }

    /// <summary>The nearest point of the mesh within a radius; the position itself when there is none.</summary>
    public static bool Nearest(Vector3 position, float radius, out Vector3 nearest)
    {
        MeshPoint? found = Mesh?.Nearest(position, radius);
        nearest = found?.Position ?? position;
        return found is not null;
    }

    /// <summary>The nearest point on the rim of the ground that the position stands on.</summary>
    public static bool NearestEdge(Vector3 position, out Vector3 edge)
    {
        Vector3? found = Locate(position) is { } start ? Mesh!.NearestEdge(start) : null;
        edge = found ?? position;
        return found is not null;
    }

    /// <summary>Fills in the shortest way, and says whether it is complete or partial rather than invalid.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (Locate(from) is { } start && Locate(to) is { } goal)
        {
            Mesh!.FindPath(start, goal, path);
        }

        return path.Status != NavPathStatus.Invalid;
    }

    /// <summary>Walks straight along the mesh, and says whether its rim is in the way.</summary>
    /// <param name="end">Where the walk stopped.</param>
    public static bool Raycast(Vector3 from, Vector3 to, out Vector3 end)
    {
        end = to;
        return to.IsValid && Locate(from) is { } start && Mesh!.Raycast(start, to, out end);
    }

    private static MeshPoint? Locate(Vector3 position) => Mesh?.Nearest(position, SnapDistance);
}
