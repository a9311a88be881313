/*
 * Walks the actor to the point given to InputMoveTo, which records the wish and plans the path.
 * UpdateMovement, run from OnUpdate, acts on the wish and then clears _keepMovingToTarget, so an
 * update without a new call ends the walk. FollowPath chooses between WalkToNextCorner, which
 * follows the corners of _path, and ApproachTarget, for the last half metre or a dead end. Both
 * then steer through move, which smooths the velocity and hands it to the motor.
 */
namespace Parapet;

public partial class Actor
{
    private const float PathModeDistance = 0.5f; // metres; nearer than this the path is ignored
    private const float FlatSlope = 30f; // degrees; on gentler slopes height is left out of distances
    private const float AccelerationRate = 3f;
    private const float LeastMagnitude = 0.49f;

    private readonly PathPlan _path = new();
    /// <summary>
    /// Scratch plan of CanMoveTo, so that a query leaves the path being walked alone.
    /// CanMoveToAvoiding reads it straight after.
    /// </summary>
    private readonly PathPlan _tempPath = new();

    private bool _hasMoveTarget;
    private bool _keepMovingToTarget;
    private Vector3 _moveTarget;
    private float _moveSpeed;
    private float _movePathLength;
    private Vector3 _moveVelocity;

    public Vector3 MoveTarget => _moveTarget;

    /// <summary>Metres left to walk.</summary>
    public float MovePathLength => _movePathLength;

    /// <summary>Moves toward a point along the navigation mesh, for as long as it is called every frame.</summary>
    /// <param name="speed">0.5 walks, 1 runs, 2 sprints.</param>
    public void InputMoveTo(Vector3 target, float speed)
    {
        _moveSpeed = speed;
        // The straight-line distance, which updatePath overwrites below when the target is a new
        // one.
        _movePathLength = Vector3.Distance(Object.Position, target);
        _keepMovingToTarget = true;

        // An idle actor counts as being at its goal, so a target within RetargetDistance of where
        // it stands starts no walk.
        var currentGoal = _hasMoveTarget ? _moveTarget : Object.Position;
        if (Vector3.Distance(target, currentGoal) <= PathPlan.RetargetDistance)
        {
            return;
        }

        _moveTarget = target;
        _hasMoveTarget = true;
        updatePath();
        updatePotentialFutureCover(target, force: true);
    }

    public bool CanMoveTo(Vector3 target)
    {
        _tempPath.Plan(Object.Position, target);
        return _tempPath.IsComplete;
    }

    /// <summary>Whether the target can be reached by a path that keeps its distance from another point.</summary>
    public bool CanMoveToAvoiding(Vector3 target, Vector3 avoidTarget, float distance) =>
        CanMoveTo(target) && !_tempPath.PassesWithin(avoidTarget, distance);

    public bool canMoveInDirection(Vector3 vector) => Steering.CanMove(Object.Position, vector);

    private void UpdateMovement()
    {
        if (_sideStep.Continue())
        {
            move(_sideStep.Direction, canSideStep: false);
        }

        if (_hasMoveTarget)
        {
            FollowPath();
        }
        else
        {
            checkIncomingCollisions(Vector3.Zero, 1f);
        }

        // Asked again because FollowPath may already have stopped the walk on arrival.
        if (_hasMoveTarget && !_keepMovingToTarget)
        {
            StopMoving();
        }

        _keepMovingToTarget = false;
    }

    private void StopMoving()
    {
        _hasMoveTarget = false;
        // Forced, because a target less than a metre away would pass for the same place and its
        // cover would stay claimed.
        updatePotentialFutureCover(Object.Position, force: true);
    }

    private void updatePath()
    {
        _path.Plan(Object.Position, _moveTarget);
        updateMovePathLength();
    }

    private void updateMovePathLength() => _movePathLength = _path.RemainingLength(Object.Position);

    private void FollowPath()
    {
        var position = Object.Position;
        if (!_path.IsOnCourse(position, out var offPath))
        {
            updatePath();
        }

        var distance = Util.HorizontalDistance(position, _moveTarget, FlatSlope);
        if (distance >= PathModeDistance && !_path.IsAtDeadEnd)
        {
            WalkToNextCorner(position, offPath);
        }
        else
        {
            ApproachTarget(position, distance);
        }
    }

    private void WalkToNextCorner(Vector3 position, Vector3 offPath)
    {
        if (!_path.IsUsable)
        {
            updatePath();
        }

        var from = _path.CurrentCorner(position);
        var next = _path.NextCorner;
        updateMovePathLength();

        if (!AIUtil.IsPositionOnNavMesh(next))
        {
            updatePath();
        }

        // The last corner is left as it is, since widening it would lead the actor a metre aside
        // of its target.
        if (Util.HorizontalDistance(next, _moveTarget, FlatSlope) > PathModeDistance)
        {
            next = ClearOfWalls(from, next);
        }

        var direction = (next - position).Flat.Normalized;
        if (checkIncomingCollisions(direction, _moveSpeed))
        {
            return;
        }

        // Tested against the widened corner, as that is where the actor is heading. While it makes
        // way for others the path does not advance.
        _path.AdvanceWhenAt(position, next);
        move(PathPlan.SteerOntoPath(direction, offPath) * _moveSpeed, canSideStep: false);
    }

    /// <summary>Paths graze the walls they turn round, so aim a metre wide of a corner where there is room.</summary>
    private static Vector3 ClearOfWalls(Vector3 from, Vector3 corner)
    {
        // A level vector one metre long, at right angles to the leg that leads to the corner.
        var side = Vector3.Cross((corner - from).Flat.Normalized, Vector3.Up);
        var isSideOpen = Steering.CanMove(corner, side);
        // With both sides open there is no wall to clear, and with both blocked there is no room,
        // so only a single open side moves the corner.
        if (isSideOpen == Steering.CanMove(corner, -side))
        {
            return corner;
        }

        var wide = isSideOpen ? corner + side : corner - side;
        return AIUtil.GetClosestStandablePosition(ref wide) ? wide : corner;
    }

    private void ApproachTarget(Vector3 position, float distance)
    {
        _movePathLength = Vector3.Distance(position, _moveTarget);
        if (distance <= Steering.ArrivalDistance)
        {
            // Standing exactly on the target makes InputMoveTo ignore further calls for the same
            // point, so a brain that repeats them does not restart the walk.
            _motor.Object.Position = _moveTarget;
            StopMoving();
            return;
        }

        var toTarget = (_moveTarget - position).Flat;
        var direction = toTarget.Normalized;
        if (checkIncomingCollisions(direction, _moveSpeed))
        {
            return;
        }

        if (toTarget.Length() < Steering.SlideDistance)
        {
            Steering.Slide(Object, _moveTarget);
        }
        else
        {
            move(direction * Steering.ApproachSpeed(_motor), canSideStep: false);
        }
    }

    private void move(Vector3 velocity, bool canSideStep)
    {
        // A slower wish is taken over at once and a faster one is eased in: from 2 to 1 the
        // velocity is 1 in the same frame, while from 0 to 1 it climbs over several.
        _moveVelocity = _moveVelocity.LengthSquared() > velocity.LengthSquared()
            ? velocity
            : Util.Lerp(_moveVelocity, velocity, AccelerationRate);

        var magnitude = _moveVelocity.Length();
        // Below this the motor gets no input at all. A walk at 0.5 just clears it, but a wish of
        // 0.4 stops even a running actor at once.
        if (magnitude < LeastMagnitude)
        {
            return;
        }

        var direction = _moveVelocity / magnitude;
        if (!Steering.IsWayFree(Object, direction))
        {
            // Only avoid allows a detour to a free side. A blocked path walker plans anew instead,
            // and still sends its present direction this frame.
            if (canSideStep)
            {
                direction = Steering.FreeSideOf(Object, direction);
            }
            else if (_hasMoveTarget)
            {
                updatePath();
            }
        }

        _motor.InputMovement(new CharacterMovement(direction, magnitude));
    }
}
