/*
 * Moves the character by the current mode: in a direction for a time, along a path to a position,
 * away from a position or around it. MoveByMode works out the flat direction to the target and
 * passes it, or one derived from it, to the mode's method. Before moving, these methods call
 * checkIncomingCollisions and leave out their own step when it returns true. Modes other than
 * circling can end here by setting _mode to none. Fleeing and circling drop the path and share
 * _side, which keeps the chosen side from one update to the next.
 */
namespace Parapet;

public sealed partial class AIMovement
{
    private const float PathModeDistance = 0.3f; // metres; nearer than this the path is ignored
    private const float ReachedDistance = 0.2f; // metres
    private const float TurnDot = 0.9f;
    private const float StrafeRoom = 0.5f; // metres
    private const float StrafeProbeHeight = 0.25f; // of the character's height

    private readonly PathPlan _path = new();
    private bool _hasCheckedIfReachable;

    private float _inDirectionLeft;
    /// <summary>
    /// Counted down by Flee; zero from the start means no limit.
    /// </summary>
    private int _runningAwayFramesLeft;

    // Sideways movement goes toward -1 or +1; 0 is undecided.
    private int _side;
    /// <summary>
    /// The side to take once _circleWait has run out; 0 means that no turn is pending.
    /// </summary>
    private int _futureCircleDirection;
    private float _circleWait;

    private static bool TossCoin() => Rng.Play.Range(0, 10) <= 4;

    private void MoveByMode()
    {
        var toTarget = (_target - Object.Position).Flat;
        var direction = toTarget.Normalized;
        var sideways = Vector3.Cross(direction, Vector3.Up);

        switch (_mode)
        {
            case Mode.inDirection:
                MoveInDirection();
                break;
            case Mode.toPosition:
                FollowPath(toTarget);
                break;
            case Mode.fromPosition:
                Flee(-direction, sideways);
                break;
            case Mode.circle:
                Circle(sideways);
                break;
        }
    }

    private void MoveInDirection()
    {
        // Returning here also skips the countdown, so updates handled by the collision check do
        // not shorten the move.
        if (checkIncomingCollisions(_direction, _speed))
        {
            return;
        }

        if (canMoveInDirection(_direction))
        {
            move(_direction, _speed, canSideStep: true);
        }

        // Time runs even when the way is blocked, so the mode ends regardless. With 0.05 s left
        // and updates of 0.02 s, it ends on the third.
        _inDirectionLeft -= Time.Delta;
        if (_inDirectionLeft <= float.Epsilon)
        {
            _mode = Mode.none;
        }
    }

    private void updatePath()
    {
        _path.Plan(Object.Position, _target);
        // A new plan may end elsewhere, so its reachability is judged and reported anew.
        _hasCheckedIfReachable = false;

        // Turns at once toward the first leg, unless that leg is too short to give a useful
        // direction.
        if (_path.Corners is [var first, var second, ..] && Vector3.Distance(first, second) > PathModeDistance)
        {
            updateDirection((second - first).Normalized, force: true);
        }
    }

    private void FollowPath(Vector3 toTarget)
    {
        if (!_path.IsOnCourse(Object.Position, out var offPath))
        {
            updatePath();
        }

        ReportIfUnreachable();

        // Close to the target, or where the path leads no further, the character leaves the
        // corners and heads straight for the target.
        if (toTarget.Length() >= PathModeDistance && !_path.IsAtDeadEnd)
        {
            WalkToNextCorner(offPath);
        }
        else
        {
            ApproachTarget(toTarget);
        }
    }

    private void ReportIfUnreachable()
    {
        if (_hasCheckedIfReachable || !_path.IsValid)
        {
            return;
        }

        _hasCheckedIfReachable = true;
        // A plan without corners counts as unreachable, as does one that stops 0.2 m or more from
        // its target: an end 0.5 m short is reported, one 0.1 m short is not. The flag set above
        // limits this to one message per plan.
        if (_path.Corners is not [.., var end] || Vector3.Distance(end, _path.Target) >= ReachedDistance)
        {
            Message("OnPositionUnreachable", _path.Target);
        }
    }

    private void WalkToNextCorner(Vector3 offPath)
    {
        if (!_path.IsUsable)
        {
            updatePath();
        }

        var next = _path.NextCorner;
        if (!AIUtil.IsPositionOnNavMesh(next))
        {
            updatePath();
        }

        var direction = (next - Object.Position).Flat.Normalized;
        if (checkIncomingCollisions(direction, _speed))
        {
            return;
        }

        _path.AdvanceWhenAt(Object.Position, next);
        direction = PathPlan.SteerOntoPath(direction, offPath);
        // Small changes of heading do not turn the body. Between unit vectors, a dot of 0.9 is
        // about 26 degrees.
        if (Vector3.Dot(direction, _direction) < TurnDot)
        {
            updateDirection(direction, force: false);
        }

        move(direction, _speed, canSideStep: false);
    }

    private void ApproachTarget(Vector3 toTarget)
    {
        var distance = toTarget.Length();
        // Three ranges follow: within ArrivalDistance the character is set on the target and the
        // mode ends, from SlideDistance outward it walks, and in between it slides. The distance
        // is flat, but the final placement takes the target's height too.
        if (distance <= Steering.ArrivalDistance)
        {
            _motor.Object.Position = _target;
            _mode = Mode.none;
            return;
        }

        if (checkIncomingCollisions(toTarget.Normalized, _speed))
        {
            return;
        }

        if (distance >= Steering.SlideDistance)
        {
            move(toTarget.Normalized, Steering.ApproachSpeed(_motor), canSideStep: false);
            return;
        }

        _motor.InputImmediateCoverSearch();
        Steering.Slide(Object, _target);
    }

    private void Flee(Vector3 away, Vector3 sideways)
    {
        _path.Clear();

        if (!checkIncomingCollisions(away, _speed))
        {
            if (canMoveInDirection(away))
            {
                Drive(away, CharacterMovement.Run);
            }
            else
            {
                FleeSideways(sideways);
            }
        }

        // Turns away even when the collision check took over the movement or the way back was
        // blocked.
        updateDirection(away, force: false);

        // The first test keeps an unlimited flight from counting below zero. Starting from 3, the
        // mode ends on the third call.
        if (_runningAwayFramesLeft > 0 && --_runningAwayFramesLeft == 0)
        {
            _mode = Mode.none;
        }
    }

    private void FleeSideways(Vector3 sideways)
    {
        // Chosen once and then kept, so that the character does not waver between sides. The -1
        // side is taken without a test, as the check below covers it.
        if (_side == 0)
        {
            _side = TossCoin() && HasRoomToStrafe(sideways) ? 1 : -1;
        }

        // With _side at 1 and that way blocked, room is probed on the opposite side; if there is
        // some, _side becomes -1 before the move below. With no room either way, the failure is
        // announced by message.
        if (!canMoveInDirection(sideways * _side))
        {
            if (HasRoomToStrafe(-sideways * _side))
            {
                _side = -_side;
            }
            else
            {
                Message("OnMoveFromFail");
            }
        }

        move(sideways * _side, CharacterMovement.Run, canSideStep: true);
    }

    private bool HasRoomToStrafe(Vector3 direction) => _motor.IsFreeToMove(direction, StrafeRoom, StrafeProbeHeight);

    private void Circle(Vector3 sideways)
    {
        _path.Clear();
        if (IsWaitingToTurnBack())
        {
            return;
        }

        // The coin varies the direction, but +1 also needs a free way; otherwise the choice is -1,
        // which is tested just below.
        if (_side == 0)
        {
            _side = TossCoin() && canMoveInDirection(sideways) ? 1 : -1;
        }

        var direction = sideways * _side;
        if (!canMoveInDirection(direction))
        {
            // The turn is noted here and not made yet: IsWaitingToTurnBack holds later calls back
            // until CircleDelay has passed, then swaps the side.
            if (canMoveInDirection(-direction))
            {
                (_futureCircleDirection, _circleWait) = (-_side, CircleDelay);
            }
            else
            {
                Message("OnCircleFail");
            }
        }

        if (checkIncomingCollisions(direction, _speed))
        {
            return;
        }

        move(direction, CharacterMovement.Run, canSideStep: true);
        updateDirection(direction, force: false);
    }

    /// <summary>
    /// Returns true while the character should stand and wait. When the time is up it takes the new
    /// side and returns false, so the same call to Circle already moves the other way.
    /// </summary>
    private bool IsWaitingToTurnBack()
    {
        if (_futureCircleDirection == 0)
        {
            return false;
        }

        _circleWait -= Time.Delta;
        if (_circleWait >= float.Epsilon)
        {
            return true;
        }

        (_side, _futureCircleDirection) = (_futureCircleDirection, 0);
        return false;
    }
}
