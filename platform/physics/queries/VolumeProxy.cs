/*
 * Represents a convex collider as a geometry in its own frame plus a world pose. Queries are
 * turned into that frame, answered by the geometry, and turned back.
 */
using Jitter2.LinearMath;

namespace Backblast.Platform;

/// <summary>A convex collider in the query index.</summary>
internal sealed class VolumeProxy(Collider collider) : QueryProxy(collider)
{
    private ConvexGeometry _geometry;

    public ref readonly ConvexGeometry Geometry => ref _geometry;

    /// <summary>
    /// The tree does not notice this change by itself; QueryEntry.Keep has it updated.
    /// </summary>
    public void Place(ConvexGeometry geometry, Vector3 position, Quaternion rotation)
    {
        (_geometry, Position, Rotation) = (geometry, position, rotation);
        WorldBoundingBox = geometry.BoundsAt(position, rotation);
    }

    public override Vector3 ClosestPoint(Vector3 point) =>
        Position + Rotation * _geometry.ClosestPoint(Quaternion.Conjugate(Rotation) * (point - Position));

    public override bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        // Turning and shifting keep lengths, so lambda holds in world space unchanged.
        var isHit = _geometry.Raycast(
            inverse * ((Vector3)origin - Position), inverse * (Vector3)direction, out lambda, out var outward);
        normal = isHit ? Rotation * outward : Vector3.Zero;
        return isHit;
    }

    /// <summary>
    /// Works in the piece's own frame, since NarrowPhase is given the pose separately.
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result) => result = _geometry.Furthest(direction);
}
