namespace Backblast.Platform;

/// <summary>
/// Indexed triangles. A triangle a, b, c faces the way <c>cross(b - a, c - a)</c> points. Faces are shaded flat
/// unless the mesh has <see cref="Normals"/>, so neighbours of one colour can share their vertices.
/// </summary>
public sealed class Mesh : IAsset
{
    private (CollisionMesh Shape, int Version)? _collisionShape;

    public Mesh(string name, Vector3[] positions, int[] indices)
    {
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(0, positions.Length - 1)))
        {
            throw new ArgumentException($"The indices of mesh '{name}' are not triangles of its vertices.");
        }

        Name = name;
        Positions = positions;
        Indices = indices;
        Sections = [new MeshSection(0, indices.Length)];
        Bounds = Enclose(positions);
    }

    public string Name { get; }

    public Vector3[] Positions { get; }

    public int[] Indices { get; }

    /// <summary>A colour for each vertex; none means white.</summary>
    public Color[]? Colors { get; init => field = OnePerVertex(value); }

    /// <summary>Texture coordinates, with (0, 0) at the texture's bottom left.</summary>
    public Vector2[]? Uvs { get; init => field = OnePerVertex(value); }

    /// <summary>Normals for smooth shading. Where they are zero, or with none at all, faces are shaded flat.</summary>
    public Vector3[]? Normals { get; init => field = OnePerVertex(value); }

    /// <summary>The bones that each vertex follows in a <see cref="SkinRenderer"/>.</summary>
    public BoneWeight[]? BoneWeights { get; init => field = OnePerVertex(value); }

    /// <summary>For each bone, the matrix from mesh space to the bone's space in the modelled pose.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>Runs of indices; each is drawn with the renderer's material of the same number.</summary>
    public MeshSection[] Sections { get; init; }

    public Bounds Bounds { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Counts the calls of <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The triangles as a collider takes them, made when first asked for and again after a change.</summary>
    internal CollisionMesh CollisionShape
    {
        get
        {
            if (_collisionShape?.Version != Version)
            {
                _collisionShape = (new CollisionMesh(Positions, Indices) { Name = Name }, Version);
            }

            return _collisionShape.Value.Shape;
        }
    }

    /// <summary>Call after writing into the vertex arrays, so that the bounds and the picture follow.</summary>
    public void MarkChanged()
    {
        Bounds = Enclose(Positions);
        Version++;
    }

    private T[]? OnePerVertex<T>(T[]? values) =>
        values is null || values.Length == Positions.Length
            ? values
            : throw new ArgumentException($"Mesh '{Name}' has {Positions.Length} vertices, not {values.Length}.");

    private static Bounds Enclose(Vector3[] points)
    {
        var min = points.Length > 0 ? points[0] : Vector3.Zero;
        var max = min;
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return new Bounds(min, max);
    }
}
