/*
 * Drives one character each frame from its current wish. OnUpdate first spends any side step under
 * way, then looks for oncoming actors when there is no wish, or hands over to MoveByMode. A call
 * to move ends in Drive, which feeds the motor and raises _isMoving, and ReportMoving turns
 * changes of that flag into messages. Through _movements an instance finds the side steps of
 * others in the same world, so it can tell who is already making way.
 */
namespace Parapet;

/// <summary>
/// Moves a character as messages ask: to a point, in a direction, away from a threat or round it. It reports back with
/// messages of its own, and takes over from the actor in making way for others.
/// </summary>
public sealed partial class AIMovement : AIBase
{
    /// <summary>
    /// For unit vectors this is about 18 degrees: a turn of 10 degrees (dot 0.98) goes unreported,
    /// one of 20 (0.94) is sent.
    /// </summary>
    private const float SameDirectionDot = 0.95f;

    private static readonly Color DestinationColor = new(0f, 0f, 1f);
    private static readonly Color PathColor = new(0f, 1f, 0f);
    private static readonly Color CurrentSegmentColor = new(0f, 1f, 1f);

    /// <summary>
    /// OnEnable adds an entry and OnDisable removes it. An actor without one is still considered,
    /// just with no side step to read.
    /// </summary>
    private static readonly WorldLocal<Dictionary<BaseActor, AIMovement>> _movements = new(() => []);

    /// <summary>A sprint away from a threat nearer than this, in metres, starts with a roll.</summary>
    public float RollTriggerDistance = 2f;

    /// <summary>Seconds to wait before circling the other way.</summary>
    public float CircleDelay = 2f;

    /// <summary>How near another actor has to be, in metres, to be made way for.</summary>
    public float ObstructionRadius = 1.5f;

    public bool DebugDestination;

    public bool DebugPath;

    private readonly SideStep _sideStep = new();

    private CharacterMotor _motor = null!;
    private Actor _actor = null!;

    private Mode _mode;
    /// <summary>
    /// The destination in toPosition, the threat in fromPosition and circle.
    /// </summary>
    private Vector3 _target;
    private float _speed = CharacterMovement.Run;
    private Vector3 _direction;
    private bool _isCrouching;
    private bool _wasMoving;
    private bool _isMoving;

    public enum Mode
    {
        none,
        inDirection,
        toPosition,
        fromPosition,
        circle,
    }

    public Vector3 Destination => _mode == Mode.toPosition ? _target : Object.Position;

    protected override void OnCreate()
    {
        _motor = Object.Get<CharacterMotor>()!;
        _actor = Object.Require<Actor>();
    }

    protected override void OnEnable() => _movements.Value[_actor] = this;

    protected override void OnDisable()
    {
        _movements.Value.Remove(_actor);
        _mode = Mode.none;
    }

    protected override void OnUpdate()
    {
        _isMoving = false;
        if (!_motor.Exists() || !_motor.IsAlive)
        {
            ReportMoving(false);
            _mode = Mode.none;
            return;
        }

        if (_isCrouching)
        {
            _motor.InputCrouch();
        }

        if (_sideStep.Continue())
        {
            move(_sideStep.Direction, CharacterMovement.Run, canSideStep: false);
        }

        _actor.AvoidOtherActors = false;

        if (_mode == Mode.none)
        {
            // Reported before the check below, so stepping aside without a wish is not announced
            // as moving.
            ReportMoving(false);
            checkIncomingCollisions(Vector3.Zero, CharacterMovement.Run);
            return;
        }

        DrawDebugLines();
        MoveByMode();
        ReportMoving(_isMoving);
    }

    private void ReportMoving(bool isMoving)
    {
        if (isMoving == _wasMoving)
        {
            return;
        }

        _wasMoving = isMoving;
        Message(isMoving ? "OnMoving" : "OnStopMoving");
    }

    private void updateDirection(Vector3 vector, bool force)
    {
        // The comparison is with the last direction sent, not last frame's, so a slow turn adds up
        // until it is reported.
        if (!force && Vector3.Dot(vector, _direction) >= SameDirectionDot)
        {
            return;
        }

        _direction = vector;
        Message("OnWalkDirection", vector);
    }

    private bool canMoveInDirection(Vector3 vector) => Steering.CanMove(Object.Position, vector);

    private void move(Vector3 direction, float speed, bool canSideStep)
    {
        if (!Steering.IsWayFree(Object, direction))
        {
            if (canSideStep)
            {
                direction = Steering.FreeSideOf(Object, direction);
            }
            else if (_mode == Mode.toPosition)
            {
                // Replanning does not change direction, so this frame still drives the old one.
                updatePath();
            }
        }

        Drive(direction, speed);
    }

    private void Drive(Vector3 direction, float speed)
    {
        _motor.InputMovement(new CharacterMovement(direction, speed));
        _isMoving = true;
    }

    /// <summary>Makes way for whoever is about to walk into this actor. True when that took over.</summary>
    private bool checkIncomingCollisions(Vector3 ownMovement, float speed)
    {
        var oncoming = new OncomingActors(Object.Position, ownMovement);
        // The search leaves its results in AIUtil.Actors and returns how many there are, so
        // entries from count onward must not be read.
        var count = AIUtil.FindActors(Object.Position, ObstructionRadius, _actor);
        for (var i = 0; i < count; i++)
        {
            if (AIUtil.Actors[i] is Actor other && !IsFighting(other))
            {
                oncoming.Consider(other, _movements.Value.GetValueOrDefault(other)?._sideStep);
            }
        }

        if (!oncoming.FindWayOut(out var direction))
        {
            return false;
        }

        // Recorded so that OnUpdate carries the step on for its 0.15 s and others can read it
        // through _movements.
        _sideStep.Begin(direction);
        move(direction, speed, canSideStep: true);
        return true;
    }

    /// <summary>
    /// Opponents who are both aggressive do not make way for each other; if either is not
    /// aggressive, way is made.
    /// </summary>
    private bool IsFighting(Actor other) => other.Side != _actor.Side && other.IsAggressive && _actor.IsAggressive;

    private void DrawDebugLines()
    {
        if (DebugDestination)
        {
            DebugLines.Draw(Object.Position, _target, DestinationColor);
        }

        if (!DebugPath)
        {
            return;
        }

        var corners = _path.Corners;
        for (var i = 1; i < corners.Length; i++)
        {
            // CurrentIndex names the corner a segment starts at, so the segment ends one further:
            // index 0 marks the line from corner 0 to corner 1.
            var isCurrent = i == _path.CurrentIndex + 1;
            DebugLines.Draw(corners[i - 1], corners[i], isCurrent ? CurrentSegmentColor : PathColor);
            if (isCurrent)
            {
                DebugLines.Draw(corners[i], corners[i] + Vector3.Up, CurrentSegmentColor);
            }
        }
    }
}
