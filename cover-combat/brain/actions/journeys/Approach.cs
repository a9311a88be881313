/*
 * Steers an actor to a place, by way of a detour point when a nearby cover calls for one. Begin
 * and Act both use Plan, which stores the target in values.Position and the point to walk to in
 * values.ApproachPosition, with the cover in values.ApproachCover when there is a detour. Act
 * heads for the approach point each frame, and tests for final arrival only while no cover is set.
 */
namespace Parapet.AI;

/// <summary>Goes to a place. When the place lies behind a cover, it first swings round the open end.</summary>
[Folder("Move"), Success("Done"), AllowAimAndFire, AllowCrouch]
public sealed class Approach : ActorAction
{
    private const float ReplanDistance = 0.5f; // metres that the place may move
    private const float CoverRange = 1; // metres
    private const float DetourArrival = 0.5f; // metres
    private const float StopMargin = 0.1f; // metres

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value StopDistance = 0f;

    [ValueType(ValueType.Float)]
    public Value WalkDistance = 6f;

    [ValueType(ValueType.Float)]
    public Value CoverSideDistance = 3f;

    [ValueType(ValueType.Entity), ValueType(ValueType.Vector3)]
    [ValueType(ValueType.RelativeDirection), ValueType(ValueType.Facing)]
    public Value Facing = CharacterFacing.None;

    protected override void Begin(State state, Actor actor, ref ActionState values) =>
        Plan(state, state.GetPosition(Position), ref values);

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var target = state.GetPosition(Position);
        // Planning queries covers and paths, so it is repeated only when the target has drifted:
        // 0.4 m from the planned position keeps the plan, 0.5 m replaces it.
        if (Vector3.Distance(target, values.Position) >= ReplanDistance)
        {
            Plan(state, target, ref values);
        }

        var distance = state.DistanceTo(values.ApproachPosition);
        var speed = distance <= state.GetFloat(WalkDistance) ? CharacterMovement.Walk : CharacterMovement.Run;
        actor.Face(state, Facing, actor.MoveDirection);
        actor.HeadFor(values.ApproachPosition, speed);

        if (!values.ApproachCover.Exists())
        {
            return AIResult.FinishWhen(distance <= state.GetFloat(StopDistance) + StopMargin);
        }

        // At the detour point the cover is dropped and the current target becomes the goal, so the
        // arrival test above takes over from the next frame.
        if (distance <= DetourArrival)
        {
            (values.ApproachCover, values.ApproachPosition) = (null, target);
        }

        return AIResult.KeepGoing;
    }

    /// <summary>
    /// The end of a cover with the shorter path to it, provided that it is open, and the way out from there.
    /// </summary>
    private static (Vector3 Corner, Vector3 Outward)? NearerOpenEnd(State state, Cover cover)
    {
        var isLeftOpen = cover is { OpenLeft: true, LeftAdjacent: null };
        var isRightOpen = cover is { OpenRight: true, RightAdjacent: null };
        if (!isLeftOpen && !isRightOpen)
        {
            return null;
        }

        var (left, right) = (cover.LeftCorner(cover.Bottom), cover.RightCorner(cover.Bottom));
        var (toLeft, toRight) = (PathLength(state, left), PathLength(state, right));
        if (isLeftOpen && toLeft < toRight)
        {
            return (left, cover.Left);
        }

        // With both ends open a tie goes to the right. With one end open, that end must also be
        // strictly the nearer one, otherwise the result is null and the cover gives no detour.
        return isRightOpen && (isLeftOpen || toRight < toLeft) ? (right, cover.Right) : null;
    }

    private static float PathLength(State state, Vector3 destination)
    {
        // Both measurements write to the shared state.Path, so the length is read before the next
        // query.
        AIUtil.Path(ref state.Path, state.Position, destination);
        return AIUtil.DistanceOf(state.Path);
    }

    private static Vector3? Lookout(Vector3 spot, Vector3 target)
    {
        AIUtil.GetClosestStandablePosition(ref spot);
        return Motion.HasViewOf(spot, target) ? spot : null;
    }

    private void Plan(State state, Vector3 target, ref ActionState values)
    {
        // The direct way is the default and stands unless a cover below yields a lookout.
        values.Position = values.ApproachPosition = target;
        var berth = state.GetFloat(CoverSideDistance);
        foreach (var cover in CoversNear.Find(target, CoverRange))
        {
            if (!cover.IsInFront(target, false) || NearerOpenEnd(state, cover) is not var (corner, outward))
            {
                continue;
            }

            var swing = outward * berth;
            // The full berth is tried before half of it: a CoverSideDistance of 3 gives 3 m out
            // from the corner, then 1.5 m. The first cover with a view of the target wins.
            if ((Lookout(corner + swing, target) ?? Lookout(corner + swing / 2, target)) is { } spot)
            {
                (values.ApproachCover, values.ApproachPosition) = (cover, spot);
                return;
            }
        }
    }
}
