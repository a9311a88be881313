/*
 * Turns movement wishes into the state that OnUpdate acts on: a mode, a target or direction, and a
 * speed. Most public methods go through GoInDirection, GoTo or GoFrom. A later wish replaces the
 * mode of an earlier one, while crouching is a separate flag that outlasts it. ToSprintFrom may
 * also send a roll to the motor at once.
 */
namespace Parapet;

public sealed partial class AIMovement
{
    private const float DirectionWishDuration = 0.3f; // seconds
    private const int ShortFlightFrames = 3;
    private const float RollArc = 90f; // degrees
    private const float RollRoom = 2f; // metres
    private const int RollAttempts = 10;
    private const float OnTopOfThreatDistance = 0.01f; // metres
    private const float ThreatCoverRadius = 3f; // metres
    private const float FlankDepth = 2f; // metres

    public void ToWalkInDirection(Vector3 vector) => GoInDirection(vector, CharacterMovement.Walk);

    public void ToRunInDirection(Vector3 vector) => GoInDirection(vector, CharacterMovement.Run);

    public void ToSprintInDirection(Vector3 vector) => GoInDirection(vector, CharacterMovement.Sprint);

    public void ToWalkTo(Vector3 destination) => GoTo(destination, CharacterMovement.Walk);

    public void ToRunTo(Vector3 destination) => GoTo(destination, CharacterMovement.Run);

    public void ToSprintTo(Vector3 destination) => GoTo(destination, CharacterMovement.Sprint);

    public void ToWalkFrom(Vector3 target) => GoFrom(target, frames: 0);

    public void ToRunFrom(Vector3 target) => GoFrom(target, frames: 0);

    public void ToSprintFrom(Vector3 target)
    {
        var away = Object.Position - target;
        if (away.Length() < RollTriggerDistance)
        {
            _motor.InputRoll(PickRollAngle(away));
        }

        GoFrom(target, frames: 0);
    }

    /// <summary>Flees for a few frames only, so the flight lasts as long as this is repeated.</summary>
    public void ToKeepSprintingFrom(Vector3 target) => GoFrom(target, ShortFlightFrames);

    public void ToCircle(Vector3 threat)
    {
        _mode = Mode.circle;
        _target = threat;
        _speed = CharacterMovement.Walk;

        if (!Util.GetClosestCover(threat, ThreatCoverRadius, out var cover, out var spot))
        {
            return;
        }

        var toSpot = spot - Object.Position;
        // The side is chosen anew only while the spot lies less than 2 m away along the cover's
        // forward axis; otherwise, or with no cover found near the threat, the old side stands.
        // With 1.5 m forward and 0.5 m to the right, _side becomes -1.
        if (Vector3.Dot(toSpot, cover.Forward) < FlankDepth)
        {
            _side = Vector3.Dot(toSpot, cover.Right) > 0f ? -1 : 1;
        }
    }

    public void ToStopMoving() => _mode = Mode.none;

    public void ToCrouch() => _isCrouching = true;

    public void ToStopCrouching() => _isCrouching = false;

    public void OnThreatPosition(Vector3 position)
    {
        // _target is a threat only in these two modes. In toPosition it is the destination, which
        // a threat's position must not overwrite.
        if (_mode is Mode.fromPosition or Mode.circle)
        {
            _target = position;
        }
    }

    private void GoInDirection(Vector3 vector, float speed)
    {
        _mode = Mode.inDirection;
        _speed = speed;
        _inDirectionLeft = DirectionWishDuration;
        updateDirection(vector, force: true);
    }

    private void GoTo(Vector3 destination, float speed)
    {
        _mode = Mode.toPosition;
        _speed = speed;
        // The mode and speed change even when the path is kept. A destination 0.2 m from _target
        // leaves both _target and the path alone, which spares a replan.
        if (Vector3.Distance(destination, _target) <= PathPlan.RetargetDistance)
        {
            return;
        }

        _target = destination;
        updatePath();
    }

    /// <param name="frames">How long the flight lasts, or 0 for until the next wish.</param>
    private void GoFrom(Vector3 threat, int frames)
    {
        _mode = Mode.fromPosition;
        _target = threat;
        _speed = CharacterMovement.Walk;
        _side = 0;
        _runningAwayFramesLeft = frames;
    }

    private float PickRollAngle(Vector3 away)
    {
        var origin = Steering.ProbeOrigin(Object);
        // Within 1 cm of the threat, away gives no dependable heading, so the search for a free
        // angle runs without a preferred one.
        return away.Length() > OnTopOfThreatDistance
            ? Util.RandomUnobstructedAngle(Object, origin, Util.HorizontalAngle(away), RollArc, RollRoom, RollAttempts)
            : Util.RandomUnobstructedAngle(Object, origin, RollRoom, RollAttempts);
    }
}
