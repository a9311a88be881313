using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Backblast.Platform;

/// <summary>One triangle of a mesh collider in the query index, in world space.</summary>
internal sealed class TriangleProxy : QueryProxy
{
    // Triangles reach a hair past their edges, so that no ray slips between two neighbours.
    private const float EdgeSlack = 1e-4f;

    public TriangleProxy(Collider collider, Vector3 a, Vector3 b, Vector3 c)
        : base(collider)
    {
        (A, B, C) = (a, b, c);
        Position = (a + b + c) / 3f;
        WorldBoundingBox = new JBoundingBox(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
    }

    public Vector3 A { get; }

    public Vector3 B { get; }

    public Vector3 C { get; }

    public override Vector3 ClosestPoint(Vector3 point) => NarrowPhase.Distance(
        this, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point - Position,
        out var near, out _, out _, out _)
        ? Position + (Vector3)near
        : point;

    /// <summary>
    /// A triangle has no inside, so a volume that reaches behind it is pushed out to its front, and only while its
    /// centre is still in front.
    /// </summary>
    public override Vector3 PushOut(in ConvexGeometry volume, Vector3 position, Quaternion rotation)
    {
        var outward = Vector3.Cross(B - A, C - A).Normalized;
        var isInFront = Vector3.Dot(position - A, outward) > 0f;
        if (!isInFront || !Overlaps(volume, position, rotation))
        {
            return Vector3.Zero;
        }

        var deepest = position + rotation * volume.Furthest(Quaternion.Conjugate(rotation) * -outward);
        return outward * MathF.Max(Vector3.Dot(A - deepest, outward), 0f);
    }

    public override bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        (normal, lambda) = (JVector.Zero, 0f);
        var (toB, toC, toOrigin) = (B - A, C - A, (Vector3)origin - A);
        var outward = Vector3.Cross(toB, toC);
        var approach = -Vector3.Dot(direction, outward);
        if (approach <= 0f)
        {
            return false;
        }

        var lever = Vector3.Cross(toOrigin, direction) / approach;
        var (shareOfB, shareOfC) = (Vector3.Dot(toC, lever), -Vector3.Dot(toB, lever));
        lambda = Vector3.Dot(toOrigin, outward) / approach;
        normal = outward / outward.Length();
        return lambda >= 0f
            && shareOfB >= -EdgeSlack && shareOfC >= -EdgeSlack && shareOfB + shareOfC <= 1f + EdgeSlack;
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (A - Position, B - Position, C - Position);
        var better = Vector3.Dot(a, direction) >= Vector3.Dot(b, direction) ? a : b;
        result = Vector3.Dot(better, direction) >= Vector3.Dot(c, direction) ? better : c;
    }
}
