/*
 * Turns a mesh into world-space triangles that queries, bounds and the solver share. Place builds
 * them on demand and keeps them until the mesh or the object's world matrix changes, and the other
 * members go through it rather than trust the fields. The array it returns also serves as a
 * version stamp: UpdateSolid rebuilds the solver body when it is handed a different array.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Backblast.Platform;

/// <summary>
/// A one-sided surface of any form, for terrain and fixed scenery. It is costly to move and gives a body no shape:
/// what moves wants a <see cref="ConvexCollider"/>.
/// </summary>
public sealed class MeshCollider : Collider
{
    private const float SmallestArea = 1e-6f; // square metres

    private (CollisionMesh? Mesh, Matrix4x4 Placement) _placed;
    private TriangleProxy[] _triangles = [];
    private Bounds _bounds;
    private (SolverBody Body, TriangleProxy[] Triangles, int Layer)? _solid;

    public CollisionMesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    public override Bounds Bounds
    {
        get
        {
            Place();
            return _bounds;
        }
    }

    private protected override bool IsSound => Place().Length > 0;

    public override Vector3 ClosestPoint(Vector3 point)
    {
        // With no triangles the answer is the object's own position.
        var (best, bestDistance) = (Object.Position, float.MaxValue);
        foreach (var triangle in Place())
        {
            var candidate = triangle.ClosestPoint(point);
            var distance = Vector3.DistanceSquared(candidate, point);
            if (distance < bestDistance)
            {
                (best, bestDistance) = (candidate, distance);
            }
        }

        return best;
    }

    private protected override void FitTo(Mesh mesh) => Mesh = mesh.CollisionShape;

    public override void AppendTriangles(List<Vector3> corners) => Mesh?.AppendTriangles(corners, Object.WorldMatrix);

    internal override void UpdateProxies(QueryEntry entry) => entry.Keep(Place());

    internal override void UpdateSolid(Simulation simulation)
    {
        var triangles = Place();
        // Arrays compare by reference, which is enough because Place returns the same one until
        // something changes. With no body yet the comparison is false, so the first call builds
        // one.
        if (_solid?.Triangles == triangles && _solid.Value.Layer == Object.Layer)
        {
            return;
        }

        RemoveSolid();
        var soup = Array.ConvertAll(triangles, triangle => new JTriangle(triangle.A, triangle.B, triangle.C));
        var surface = new TriangleMesh(soup.AsSpan(), ignoreDegenerated: true);
        var body = simulation.CreateScenery(this);
        // Preserve keeps the body's mass and inertia from being worked out from the triangles.
        body.AddShapes(TriangleShape.CreateAllShapes(surface), MassInertiaUpdateMode.Preserve);
        _solid = (body, triangles, Object.Layer);
    }

    internal override void RemoveSolid()
    {
        _solid?.Body.Remove();
        // Clearing this makes the next UpdateSolid build afresh, and a second removal do nothing.
        _solid = null;
    }

    /// <summary>The triangles in world space without the slivers, worked out again only after a change.</summary>
    private TriangleProxy[] Place()
    {
        if (_placed == (Mesh, Object.WorldMatrix))
        {
            return _triangles;
        }

        _placed = (Mesh, Object.WorldMatrix);
        var corners = new List<Vector3>();
        AppendTriangles(corners);
        // Legs of 1 mm at a right angle give 5e-7 and are dropped; legs of 2 mm give 2e-6 and
        // stay. An area that is NaN or infinite fails the range too.
        _triangles =
        [
            .. corners.Chunk(3)
                .Where(three => Vector3.Cross(three[1] - three[0], three[2] - three[0]).Length() / 2f
                    is > SmallestArea and < float.MaxValue)
                .Select(three => new TriangleProxy(this, three[0], three[1], three[2])),
        ];
        // Aggregate without a seed throws on an empty list, so a mesh without usable triangles
        // gets a box of no size instead.
        _bounds = _triangles.Length == 0
            ? Bounds.Around(Object.Position, Vector3.Zero)
            : new Bounds(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        return _triangles;
    }
}
