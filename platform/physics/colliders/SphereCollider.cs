namespace Backblast.Platform;

/// <summary>
/// A sphere in its object's space. It stays round, and grows with the object's largest scale. At a radius of 0 it is
/// nothing: it meets nothing and tells of nothing, as a noise that has not yet begun.
/// </summary>
public sealed class SphereCollider : PrimitiveCollider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override bool IsEmpty => Radius == 0f;

    internal override ConvexGeometry Geometry => ConvexGeometry.Sphere(Radius * Vector3.Abs(Object.Scale).Largest);

    /// <summary>The sphere about the middle of the mesh's box that reaches the furthest of its faces.</summary>
    private protected override void FitTo(Mesh mesh) =>
        (Center, Radius) = (mesh.Bounds.Center, mesh.Bounds.Extents.Largest);

    public override void AppendTriangles(List<Vector3> corners) => AppendRoundTriangles(corners, Quaternion.Identity);
}
