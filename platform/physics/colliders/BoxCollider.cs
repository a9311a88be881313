/*
 * Gives collision the box's half extents, and builds its triangles by placing a shared unit cube
 * with Size, Center and the object's matrix.
 */
namespace Backblast.Platform;

/// <summary>A box in its object's space.</summary>
public sealed class BoxCollider : PrimitiveCollider
{
    /// <summary>
    /// Bits 0, 1 and 2 of i pick the x, y and z side, so corner 5 is (0.5, -0.5, 0.5).
    /// </summary>
    private static readonly CollisionMesh UnitCube = new(
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f))],
        [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3]);

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Abs keeps a mirroring scale from making half extents negative.
    /// </summary>
    internal override ConvexGeometry Geometry => ConvexGeometry.Box(Vector3.Abs(Size * Object.Scale) / 2f);

    private protected override void FitTo(Mesh mesh) => (Center, Size) = (mesh.Bounds.Center, mesh.Bounds.Size);

    public override void AppendTriangles(List<Vector3> corners) => UnitCube.AppendTriangles(
        corners, Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Center) * Object.WorldMatrix);
}
