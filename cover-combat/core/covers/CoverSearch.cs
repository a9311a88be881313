/*
 * Keeps a list of the covers near one character and answers which of them to take, crouch behind
 * or climb. Update stores the character's pose, radii and cover state, and refills the list by a
 * physics query only when the remembered area no longer serves. The Find methods filter that list
 * through doesCoverFit and compare distances, so they answer for the pose of the last Update,
 * which has to run first.
 */
namespace Parapet;

/// <summary>
/// Finds the covers around one character. It remembers an area, so most updates need no physics query.
/// </summary>
public sealed class CoverSearch
{
    /// <summary>Metres by which another cover must be nearer to replace the current one.</summary>
    private const float SwitchThreshold = 0.3f;

    /// <summary>
    /// A dot product of 0.5 lets the direction be up to 60 degrees off the cover's forward axis.
    /// </summary>
    private const float MinClimbAlignment = 0.5f;
    private const float StandingStillDistance = 0.001f; // metres between updates

    /// <summary>
    /// Holds null for objects without a cover, so a cover added to such an object later goes
    /// unnoticed until a scene load clears the map.
    /// </summary>
    private static readonly WorldLocal<Dictionary<SceneObject, Cover?>> Known = new(() =>
    {
        var known = new Dictionary<SceneObject, Cover?>();
        Scenes.Loaded += known.Clear;
        return known;
    });

    private readonly List<Cover> _covers = [];
    private CoverState _current;
    private Vector3 _position;
    private Vector3 _head;
    private float _capsuleRadius;
    private float _takeRadius;
    private float _crouchRadius;
    private float _climbRadius;
    private Vector3 _coverAreaPosition;
    private float _coverAreaRadius;
    private float _coverAreaTime;
    private bool _hasCoverArea;

    /// <summary>The cover on an object. The answer is remembered, also when there is none.</summary>
    public static Cover? GetCover(SceneObject? owner)
    {
        if (owner is null)
        {
            return null;
        }

        if (!Known.Value.TryGetValue(owner, out var cover))
        {
            Known.Value[owner] = cover = owner.Get<Cover>();
        }

        return cover.IfExists();
    }

    public void Update(
        in CoverState current,
        Vector3 position,
        Vector3 head,
        float takeRadius,
        float crouchRadius,
        float climbRadius,
        float capsuleRadius,
        in CoverSettings settings)
    {
        // Measured from the previous Update's position, so it has to come before _position is
        // overwritten.
        var isMoving = Vector3.Distance(position, _position) > StandingStillDistance;
        var searchDelay = settings.Update.DelayFor(isMoving, current.In);
        (_current, _position, _head) = (current, position, head);
        (_takeRadius, _crouchRadius, _climbRadius, _capsuleRadius) =
            (takeRadius, crouchRadius, climbRadius, capsuleRadius);

        var radius = MathF.Max(MathF.Max(takeRadius, climbRadius) + capsuleRadius, crouchRadius);
        // The longest reach must stay inside the remembered sphere. With a reach of 1.5 the area
        // gets 3, so the character can move 1.5 before a refill.
        if (!_hasCoverArea
            || Vector3.Distance(position, _coverAreaPosition) > _coverAreaRadius - radius
            || Time.Now - _coverAreaTime >= searchDelay)
        {
            FillArea(radius * 2);
        }
    }

    public void Clear()
    {
        // The next Update queries at once; until then the Find methods find nothing.
        _covers.Clear();
        _hasCoverArea = false;
    }

    /// <summary>The nearest cover that can be taken. The current one stays unless another is clearly nearer.</summary>
    public Cover? FindClosest()
    {
        var reach = _takeRadius + _capsuleRadius;
        Cover? best = null;
        foreach (var cover in _covers)
        {
            if (doesCoverFit(cover, reach) && (best is null || IsCloserThan(cover, best, 0)))
            {
                best = cover;
            }
        }

        // The current cover wins even when it no longer fits, unless a fitting one is clearly
        // nearer. With the current one 0.8 away, a cover at 0.6 does not replace it (0.9 is not
        // below 0.8), but one at 0.4 does. If nothing fits the result is null, and
        // CoverState.Maintain then keeps its cover.
        var staysPut = best is not null && _current.In && !IsCloserThan(best, _current.Main, SwitchThreshold);
        return staysPut ? _current.Main : best;
    }

    public bool IsCloserThan(Cover first, Cover second, float threshold) =>
        first.DistanceTo(_position) + threshold < second.DistanceTo(_position);

    /// <summary>The nearest point of a low cover that the character could crouch behind.</summary>
    public bool FindClosestCrouchPosition(out Vector3 position)
    {
        Cover? best = null;
        foreach (var cover in _covers)
        {
            if (doesCoverFit(cover, _crouchRadius)
                && !cover.CheckTall(_position.Y)
                && (best is null || IsCloserThan(cover, best, 0)))
            {
                best = cover;
            }
        }

        position = best?.ClosestPointTo(_position, 0, 0) ?? _position;
        return best is not null;
    }

    /// <summary>The nearest cover within climbing reach that lies ahead and faces along the direction.</summary>
    public Cover? FindClimbCoverInDirection(Vector3 direction)
    {
        Cover? best = null;
        foreach (var cover in _covers)
        {
            if (doesCoverFit(cover, _climbRadius + _capsuleRadius)
                && Vector3.Dot(cover.Forward, direction.Normalized) >= MinClimbAlignment
                && (best is null || IsCloserThan(cover, best, 0)))
            {
                best = cover;
            }
        }

        return best;
    }

    private void FillArea(float radius)
    {
        (_coverAreaPosition, _coverAreaRadius, _coverAreaTime, _hasCoverArea) = (_position, radius, Time.Now, true);
        _covers.Clear();
        var count = Physics.OverlapSphere(_position, radius, Util.Colliders, Layers.Cover);
        foreach (var collider in Util.Colliders.AsSpan(0, count))
        {
            if (GetCover(collider.Object) is { } cover && !_covers.Contains(cover))
            {
                _covers.Add(cover);
            }
        }
    }

    private bool doesCoverFit(Cover cover, float reach)
    {
        // The current cover and its neighbours get the looser facing test, so that a small shift
        // does not drop them.
        var isOld = cover == _current.Main || cover == _current.LeftAdjacent || cover == _current.RightAdjacent;
        // With feet at 0, a capsule radius of 0.4 and the head at 1.7, a top at 0.3 is too low and
        // a bottom at 1.8 too high.
        var isOnThisFloor = cover.Top > _position.Y + _capsuleRadius && cover.Bottom < _head.Y;
        return cover.IsRunning && isOnThisFloor && cover.DistanceTo(_position) <= reach
            && cover.IsInFront(_position, isOld);
    }
}
