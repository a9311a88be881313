namespace Backblast.Platform;

/// <summary>
/// Triangles for a <see cref="MeshCollider"/> or a <see cref="ConvexCollider"/>, shared by every collider that uses
/// them. The outside of triangle a, b, c is the side that (b - a) x (c - a) points to.
/// </summary>
public sealed class CollisionMesh : IAsset
{
    private readonly Vector3[] _vertices;
    private readonly int[] _indices;
    private (Vector3 Center, Vector3[] Points)? _hull;

    /// <summary>Copies the vertices, and three indices into them for each triangle.</summary>
    public CollisionMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0 || (indices.Length > 0 && indices.ContainsAnyExceptInRange(0, vertices.Length - 1)))
        {
            throw new ArgumentException("Each triangle needs three indices of existing vertices.", nameof(indices));
        }

        _vertices = vertices.ToArray();
        _indices = indices.ToArray();
    }

    public string Name { get; init; } = "Collision mesh";

    public ReadOnlySpan<Vector3> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    /// <summary>The distinct vertices, measured from their mean.</summary>
    internal (Vector3 Center, Vector3[] Points) Hull => _hull ??= CentreVertices();

    /// <summary>Appends three placed corners for each triangle, keeping the outside out under a mirroring.</summary>
    internal void AppendTriangles(List<Vector3> corners, Matrix4x4 placement)
    {
        var (second, third) = placement.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        for (var i = 0; i < _indices.Length; i += 3)
        {
            corners.Add(Vector3.Transform(_vertices[_indices[i]], placement));
            corners.Add(Vector3.Transform(_vertices[_indices[i + second]], placement));
            corners.Add(Vector3.Transform(_vertices[_indices[i + third]], placement));
        }
    }

    private (Vector3, Vector3[]) CentreVertices()
    {
        var points = _vertices.Distinct().ToArray();
        var center = points.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(points.Length, 1);
        return (center, Array.ConvertAll(points, point => point - center));
    }
}
