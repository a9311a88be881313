using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Backblast.Platform;

/// <summary>One convex piece of a collider in the query index: a whole volume, or one triangle of a mesh.</summary>
internal abstract class QueryProxy(Collider collider)
    : IDynamicTreeProxy, IRayCastable, ISweepTestable, ISupportMappable
{
    private const float RoundingSlack = 1e-5f; // metres

    public Collider Collider => collider;

    public Vector3 Position { get; protected set; }

    public Quaternion Rotation { get; protected set; } = Quaternion.Identity;

    public JBoundingBox WorldBoundingBox { get; protected set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    /// <summary>Whether the piece shares any space with a posed volume.</summary>
    public bool Overlaps(in ConvexGeometry volume, Vector3 position, Quaternion rotation) => volume.IsSphere
        ? Vector3.Distance(ClosestPoint(position), position) <= volume.Thickness + RoundingSlack
        : NarrowPhase.Overlap(volume, this, rotation, Rotation, position, Position);

    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>The shortest move that takes a posed volume out of the piece, or zero when they share no space.</summary>
    public virtual Vector3 PushOut(in ConvexGeometry volume, Vector3 position, Quaternion rotation)
    {
        var isInside = NarrowPhase.MprEpa(
            volume, this, rotation, Rotation, position, Position, out _, out _, out JVector normal, out float depth);
        return isInside && depth > 0f ? -(Vector3)normal * depth : Vector3.Zero;
    }

    public abstract bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda);

    public abstract void SupportMap(in JVector direction, out JVector result);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public bool Sweep<T>(
        in T support,
        in JQuaternion orientation,
        in JVector position,
        in JVector sweep,
        out JVector pointA,
        out JVector pointB,
        out JVector normal,
        out float lambda)
        where T : ISupportMappable => NarrowPhase.Sweep(
            support, this, orientation, Rotation, position, Position, sweep, JVector.Zero,
            out pointA, out pointB, out normal, out lambda);
}
