using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Backblast.Platform;

internal sealed partial class QueryIndex
{
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly List<Collider> _found = [];

    /// <summary>The pieces on some layers whose bounds meet a box. The list is good until the next query.</summary>
    public List<IDynamicTreeProxy> Near(JBoundingBox box, int mask)
    {
        _candidates.Clear();
        for (var layers = Refresh(mask); layers != 0; layers &= layers - 1)
        {
            FirstTreeOf(layers).Query(_candidates, box);
        }

        return _candidates;
    }

    /// <summary>The colliders that meet a posed volume, oldest first, as many as fit.</summary>
    public int Overlap(
        in ConvexGeometry volume,
        Vector3 center,
        Quaternion rotation,
        Span<Collider> results,
        int mask,
        Triggers triggers)
    {
        if (!(center.IsValid && volume.Thickness >= 0f && float.IsFinite(rotation.LengthSquared())))
        {
            return 0;
        }

        _triggers = triggers;
        foreach (QueryProxy piece in Near(volume.BoundsAt(center, rotation), mask))
        {
            var isKnown = piece is TriangleProxy && _found.Contains(piece.Collider);
            if (!isKnown && Accepts(piece) && piece.Overlaps(volume, center, rotation))
            {
                _found.Add(piece.Collider);
            }
        }

        var found = CollectionsMarshal.AsSpan(_found);
        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        var count = Math.Min(found.Length, results.Length);
        found[..count].CopyTo(results);
        _found.Clear();
        return count;
    }

    /// <summary>
    /// The shortest move that takes a posed volume out of the solid it sinks deepest into, or zero when it is inside
    /// none. Whatever lies at or below <paramref name="skipped"/> is left out, and so are bodies that physics moves,
    /// which make way themselves.
    /// </summary>
    public Vector3 DeepestPush(
        in ConvexGeometry volume, Vector3 center, Quaternion rotation, int mask, SceneObject skipped)
    {
        var deepest = Vector3.Zero;
        foreach (QueryProxy piece in Near(volume.BoundsAt(center, rotation), mask))
        {
            var collider = piece.Collider;
            if (collider.IsTrigger || collider.Body is { IsKinematic: false } || collider.Object.IsWithin(skipped))
            {
                continue;
            }

            var push = piece.PushOut(volume, center, rotation);
            if (push.LengthSquared() > deepest.LengthSquared())
            {
                deepest = push;
            }
        }

        return deepest;
    }
}
