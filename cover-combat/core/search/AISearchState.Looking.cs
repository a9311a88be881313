/*
 * Holds the searcher's senses and motions: judging which points can be ruled out, and deciding
 * when to approach, move, run or aim. The methods work on the current point in _point, and
 * HeadForPoint picks the goal by _hasApproached. NearDistance and SightRange set the ranges behind
 * canBeInvestigated, which glimpse applies to a whole block to record points seen on the way. The
 * should methods only answer questions; aim, lookForward, walk and run pass input to the actor.
 */
namespace Parapet;

public sealed partial class AISearchState
{
    private const float NearInTheOpen = 1.5f; // metres within which a point needs no look
    private const float NearAcrossCover = 0.5f; // metres
    private const float ReachedDistance = 0.5f; // metres
    private const float ApproachedDistance = 0.3f; // metres
    private const float SameFloorHeight = 1.5f; // metres
    private const float PointBlankDistance = 1f; // metres
    private const float AimThreshold = 0.2f; // metres
    private const float LookAheadDistance = 100f; // metres
    private const float OpenMarkerHeight = 0.75f; // metres
    private const float InvestigatedMarkerHeight = 0.2f; // metres

    private static readonly Color[] BlockColors =
        [new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f), new(1f, 235f / 255f, 4f / 255f), new(0f, 1f, 1f)];

    private float DistanceToPoint => Vector3.Distance(Object.Position, _point.Position);

    /// <summary>Whether the searcher can tell from where it stands that nobody is at a point.</summary>
    public bool canBeInvestigated(
        Actor actor, SearchPoint point, float verifyDistance, float verifyHeight, float fieldOfView)
    {
        var distance = Vector3.Distance(Object.Position, point.Position);
        // Sight alone is not enough for such a point. Once within 0.5 m it also passes the near
        // test below, since NearDistance is never less than that.
        if (point.RequiresReaching && distance >= ReachedDistance)
        {
            return false;
        }

        var spot = point.Position + Vector3.Up * verifyHeight;
        return distance < NearDistance(point)
            || AIUtil.IsInSight(actor, spot, SightRange(point, verifyDistance), fieldOfView, PointBlankDistance);
    }

    /// <summary>From how far a point can be inspected, in metres.</summary>
    public float investigationDistance(Actor actor, SearchPoint point) => SightRange(point, VerifyDistance);

    /// <summary>Ticks off the points of a block that can be seen in passing.</summary>
    public void glimpse(Actor actor, SearchBlock block, float verifyDistance, float verifyHeight, float fieldOfView)
    {
        // Counting down keeps the indices still to be visited valid when Investigate takes a point
        // out of the block.
        for (var i = block.Count - 1; i >= 0; i--)
        {
            var point = block.Get(i);
            if (IsSamePlace(point, _point.Position)
                || !canBeInvestigated(actor, point, verifyDistance, verifyHeight, fieldOfView))
            {
                continue;
            }

            markInvestigated(new InvestigatedPoint(point.Position, Time.SinceSceneLoad));
            block.Investigate(i);
        }
    }

    /// <summary>Whether the searcher is on the wrong side of a point's cover and has to go round.</summary>
    public bool shouldApproach(SearchPoint point) =>
        Vector3.Dot(point.Normal, point.Position - Object.Position) > 0f
        && Vector3.Distance(point.ApproachPosition, Object.Position) > ApproachedDistance;

    public bool shouldAim(Actor actor, float aimDistance) => DistanceToPoint < aimDistance;

    /// <summary>
    /// Being close is not enough: with a distance of 4, a point 2 m overhead still asks for
    /// movement because it is on another floor, and so does one hidden by geometry.
    /// </summary>
    public bool shouldMove(Actor actor, float distance, float verifyHeight)
    {
        var toPoint = _point.Position - actor.Object.Position;
        return toPoint.Length() > distance
            || MathF.Abs(toPoint.Y) > SameFloorHeight
            || AIUtil.IsObstructed(actor.StandingTopPosition, _point.Position + Vector3.Up * verifyHeight);
    }

    public bool shouldRun(Actor actor, float walkDistance) => actor.MovePathLength > walkDistance;

    /// <summary>Aims at the current point. While that is hidden, aims ahead instead and returns false.</summary>
    public bool aim(Actor actor, float verifyHeight)
    {
        var spot = _point.Position + Vector3.Up * verifyHeight;
        var distance = DistanceToPoint;
        // The threshold is stricter than the default for sight: geometry 0.3 m short of the spot
        // hides it here, but would be let off at 0.4.
        var isInView = distance <= PointBlankDistance
            || !AIUtil.IsObstructed(actor.StandingTopPosition, spot, AimThreshold);

        // The substitute target lies as far ahead along the movement as the point is away, at the
        // spot's height, so the aim stays level with what is being searched.
        actor.InputAim(isInView ? spot : (actor.Object.Position + actor.MoveDirection * distance) with { Y = spot.Y });
        return isInView;
    }

    public void lookForward(Actor actor, float verifyHeight) =>
        actor.InputLook(actor.Object.Position + actor.MoveDirection * LookAheadDistance);

    public void walk(Actor actor) => HeadForPoint(actor, CharacterMovement.Walk);

    public void run(Actor actor) => HeadForPoint(actor, CharacterMovement.Run);

    public void debugBlock(SearchBlock block)
    {
        // The palette wraps round, so with five colours block 7 shares the third with block 2.
        var color = BlockColors[block.Index % BlockColors.Length];
        foreach (var index in block.Indices)
        {
            debugPoint(_points.Points[index], wasInvestigated: false, color);
        }

        foreach (var index in block.InvestigatedIndices)
        {
            // The current point may already be listed as investigated, yet it keeps the tall
            // marker while it is the one being searched.
            debugPoint(_points.Points[index], wasInvestigated: !_hasPoint || index != _pointIndex, color);
        }
    }

    public void debugPoint(SearchPoint point, bool wasInvestigated, Color color)
    {
        var height = wasInvestigated ? InvestigatedMarkerHeight : OpenMarkerHeight;
        DebugLines.Draw(point.Position, point.Position + Vector3.Up * height, color);
    }

    private void HeadForPoint(Actor actor, float speed) =>
        actor.InputMoveTo(_hasApproached ? _point.Position : _point.ApproachPosition, speed);

    /// <summary>
    /// A point without a normal, or one seen from the side its normal faces, counts as near at 1.5
    /// m. From across the cover only 0.5 m will do, as the cover may hide somebody there.
    /// </summary>
    private float NearDistance(in SearchPoint point) =>
        !point.HasNormal || Vector3.Dot(Object.Position - point.Position, point.Normal) > 0f
            ? NearInTheOpen
            : NearAcrossCover;

    /// <summary>
    /// The point's visibility caps the range, but never below the near distance. With a verify
    /// distance of 16, a visibility of 30 gives 16, and one of 0.2 in the open gives 1.5.
    /// </summary>
    private float SightRange(in SearchPoint point, float verifyDistance) =>
        MathF.Max(MathF.Min(point.Visibility, verifyDistance), NearDistance(point));
}
