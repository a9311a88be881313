namespace Backblast.Platform;

/// <summary>
/// The convex hull of a mesh's vertices. Its cost grows with their number, so keep them to a few dozen.
/// </summary>
public sealed class ConvexCollider : VolumeCollider
{
    public CollisionMesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    internal override ConvexGeometry Geometry =>
        Mesh is null ? default : ConvexGeometry.Hull(Mesh.Hull.Points, Object.Scale);

    private protected override Vector3 LocalCenter => Mesh?.Hull.Center ?? Vector3.Zero;

    private protected override void FitTo(Mesh mesh) => Mesh = mesh.CollisionShape;

    public override void AppendTriangles(List<Vector3> corners) => Mesh?.AppendTriangles(corners, Object.WorldMatrix);
}
