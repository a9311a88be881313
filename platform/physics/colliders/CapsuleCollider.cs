namespace Backblast.Platform;

/// <summary>A capsule along one of its object's axes.</summary>
public sealed class CapsuleCollider : PrimitiveCollider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>The length from tip to tip. At two radii or less the capsule is a sphere.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    public CapsuleAxis Axis
    {
        get;
        set => Change(ref field, value);
    } = CapsuleAxis.Y;

    internal override ConvexGeometry Geometry
    {
        get
        {
            var (scale, axis) = (Vector3.Abs(Object.Scale), (int)Axis);
            var radius = Radius * scale.WithElement(axis, 0f).Largest;
            var halfAxis = MathF.Max(Height * scale[axis] / 2f - radius, 0f);
            return ConvexGeometry.Capsule(Vector3.Zero.WithElement(axis, halfAxis), radius);
        }
    }

    public override void AppendTriangles(List<Vector3> corners) => AppendRoundTriangles(
        corners, Quaternion.Euler(Axis == CapsuleAxis.Z ? 90f : 0f, 0f, Axis == CapsuleAxis.X ? 90f : 0f));
}
