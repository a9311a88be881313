/*
 * Answers ray, sphere and volume casts by walking the trees of the layers in the cast's mask. Run
 * copies the cast into fields, and the trees call back into Accepts before testing a piece and
 * into Take after hitting one. Take leaves its results in _nearest or _hits, which the public
 * methods read once Run returns. Because that state is shared by the whole index, one cast must
 * finish before another begins.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace Backblast.Platform;

internal sealed partial class QueryIndex
{
    private const float LongestCast = 1e6f; // metres

    private readonly DynamicTree.RayCastFilterPre _acceptRayPiece;
    private readonly DynamicTree.SweepCastFilterPre _acceptSweptPiece;
    private readonly DynamicTree.RayCastFilterPost _takeRayHit;
    private readonly DynamicTree.SweepCastFilterPost _takeSweptHit;
    private readonly List<RayHit> _hits = [];

    // The cast in progress, for the trees' callbacks to read.
    private Vector3 _origin;
    private Vector3 _direction;
    /// <summary>
    /// Starts as the capped distance of the cast. A nearest search shortens it to each hit it
    /// takes, so later trees are searched only that far.
    /// </summary>
    private float _reach;
    private Triggers _triggers;
    private SceneObject? _skipped;
    private bool _wantsAll;
    private RayHit _nearest;

    /// <summary>The nearest hit of a sphere, or of a ray when the radius is 0.</summary>
    public bool CastNearest(in Cast cast, out RayHit hit)
    {
        Run(cast, wantsAll: false);
        hit = _nearest;
        return hit.Collider is not null;
    }

    /// <summary>The nearest hit of a posed volume, which the cast carries in place of its sphere.</summary>
    public bool CastNearest(in Cast cast, in ConvexGeometry volume, Quaternion rotation, out RayHit hit)
    {
        // The volume replaces the sphere, but the cast's radius must still pass the range check in
        // Run.
        Run(cast, wantsAll: false, isVolume: true, volume, rotation);
        hit = _nearest;
        return hit.Collider is not null;
    }

    /// <summary>One hit for each collider, nearest first, as many as fit.</summary>
    public int CastAll(in Cast cast, Span<RayHit> results)
    {
        Run(cast, wantsAll: true);
        var hits = CollectionsMarshal.AsSpan(_hits);
        // Equal distances fall back on the collider's id, so ties come out in a fixed order.
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        var count = Math.Min(hits.Length, results.Length);
        hits[..count].CopyTo(results);
        // Run does not empty this list, so hits left here would turn up in the next CastAll.
        _hits.Clear();
        return count;
    }

    private void Run(
        in Cast cast, bool wantsAll, bool isVolume = false, in ConvexGeometry volume = default, Quaternion rotation = default)
    {
        (_origin, _direction, _triggers) = (cast.Origin, cast.Direction.Normalized, cast.Triggers);
        (_reach, _wantsAll, _nearest) = (MathF.Min(cast.MaxDistance, LongestCast), wantsAll, default);
        // Written as positive tests so that NaN fails them too. The early return then leaves
        // _nearest at its default, which reads as a miss.
        var goesSomewhere = _origin.IsValid && _direction.LengthSquared() > 0f && _reach > 0f;
        if (!goesSomewhere || cast.Radius is not (>= 0f and < LongestCast))
        {
            return;
        }

        _skipped = cast.Skipped;
        // With triggers included and nothing skipped, Accepts would pass every piece, so the trees
        // get no filter at all.
        var filters = _triggers == Triggers.Ignore || _skipped is not null;
        // Each round drops the lowest set bit: a mask of 0b1010 visits layer 1, then layer 3.
        for (var layers = Refresh(cast.Mask); layers != 0; layers &= layers - 1)
        {
            if (isVolume)
            {
                FirstTreeOf(layers).SweepCast(
                    volume, rotation, _origin, _direction, _reach, filters ? _acceptSweptPiece : null, _takeSweptHit,
                    out _, out _, out _, out _, out _);
            }
            else if (cast.Radius == 0f)
            {
                FirstTreeOf(layers).RayCast(
                    _origin, _direction, _reach, filters ? _acceptRayPiece : null, _takeRayHit, out _, out _, out _);
            }
            else
            {
                FirstTreeOf(layers).SweepCastSphere(
                    cast.Radius, _origin, _direction, _reach, filters ? _acceptSweptPiece : null, _takeSweptHit,
                    out _, out _, out _, out _, out _);
            }
        }

        // Overlap also goes through Accepts without setting this field, so a leftover object would
        // be missing from its results.
        _skipped = null;
    }

    private bool Accepts(IDynamicTreeProxy piece)
    {
        var collider = ((QueryProxy)piece).Collider;
        return (_triggers == Triggers.Include || !collider.IsTrigger)
            && (_skipped is null || !collider.Object.IsWithin(_skipped));
    }

    /// <summary>
    /// The direction has unit length, so Lambda is already a distance in metres.
    /// </summary>
    private bool TakeRayHit(DynamicTree.RayCastResult result) => Take(new RayHit(
        ((QueryProxy)result.Entity!).Collider, _origin + _direction * result.Lambda, result.Normal, result.Lambda));

    // A sphere that touches a piece from the start reports a distance of 0.
    private bool TakeSweptHit(DynamicTree.SweepCastResult result) => result.Lambda > 0f
        && Take(new RayHit(((QueryProxy)result.Entity!).Collider, result.PointB, -result.Normal, result.Lambda));

    /// <summary>Records a hit, and says whether the search may stop short there.</summary>
    private bool Take(RayHit hit)
    {
        if (hit.Distance > _reach)
        {
            return false;
        }

        if (!_wantsAll)
        {
            (_nearest, _reach) = (hit, hit.Distance);
            return true;
        }

        // Only a mesh has several pieces that can be hit. Triangles struck at 5 and then 3 leave
        // one entry, at 3.
        var earlier = hit.Collider is MeshCollider ? IndexOfHitOn(hit.Collider) : -1;
        if (earlier < 0)
        {
            _hits.Add(hit);
        }
        else if (hit.Distance < _hits[earlier].Distance)
        {
            _hits[earlier] = hit;
        }

        return false;
    }

    private int IndexOfHitOn(Collider collider)
    {
        // Ends at -1 when the collider has no hit yet.
        var index = _hits.Count - 1;
        while (index >= 0 && _hits[index].Collider != collider)
        {
            index--;
        }

        return index;
    }
}
