/*
 * Turns requests to move into a gait and the gait's root motion into velocity. InputMovement caps
 * and stores a request, UpdateWalk adapts it to cover and obstacles, and SetCurrentMovement
 * derives from it the state that other code reads: direction, local movement, smoothed input and
 * walk mode. UpdateMovement later converts the animator's displacement into the body's velocity,
 * so the request chooses the stride but does not set the speed itself. CountMovementHold decides
 * how long a request survives without being repeated.
 */
namespace Parapet;

// Requests to move, the gait that comes of them, and the velocity that comes of the gait's root motion.
public sealed partial class CharacterMotor
{
    private const float SprintAnimationHold = 0.2f; // seconds after the last sprinting request
    private const float RunModeFrom = 0.75f;
    private const float SprintModeFrom = 1.5f;
    private const float MovementInputRate = 8;
    private const float MovementInputCutOff = 0.001f;
    private const float ObstacleProbeHeight = 0.2f; // of the capsule's height
    private const float KnownPositionSlack = 0.1f; // metres

    private CharacterMovement _inputMovement;
    private CharacterMovement _currentMovement;
    private float _inputMovementTimer;
    private float _maxInputMovementHold;
    private Vector3 _moveDirection;
    private Vector3 _localMovement;
    private float _movementInput;
    private bool _isMoving;
    private bool _isCrouching;
    private WalkMode _lastWalkMode;
    private bool _useSprintingAnimation;
    private float _sprintAnimationOffDelay;
    private Vector3 _lastKnownPosition;

    public bool IsMoving => _isMoving;

    public bool IsCrouching => _isCrouching;

    public bool IsSprinting => _currentMovement.IsSprinting;

    public bool IsGoingToSprint => _wishes.Sprint;

    public bool IsWalkingOrStanding => !_currentMovement.IsRunning && !_currentMovement.IsSprinting;

    /// <summary>The magnitude of the current movement: 0.5 walking, 1 running, 2 sprinting.</summary>
    public float Movement => _localMovement.Length();

    /// <summary>The unit direction of the current movement; zero while standing.</summary>
    public Vector3 MovementDirection => _currentMovement.IsMoving ? _moveDirection : Vector3.Zero;

    /// <summary>Degrees that moving adds to the gun's error.</summary>
    public float MovementError => AimSettings.ErrorAt(Movement);

    /// <summary>Where the character last moved to, ignoring small shoves.</summary>
    public Vector3 LastKnownPosition => _lastKnownPosition;

    /// <summary>
    /// The comparison is strict, so a request without a minimum duration is never held.
    /// </summary>
    private bool IsHoldingMovement => _inputMovement.IsMoving && _inputMovementTimer < _maxInputMovementHold;

    private bool IsBurdened => _equippedWeapon.IsHeavy;

    /// <summary>Asks to move in this frame, and for at least the request's minimum duration.</summary>
    public void InputMovement(CharacterMovement movement)
    {
        // A request to stop cannot cut a held movement short, but another request to move replaces
        // it.
        if (!movement.IsMoving && IsHoldingMovement)
        {
            return;
        }

        // A heavy weapon or being unable to run limits the request to a walk; otherwise being
        // unable to sprint limits it to a run. A sprint of 2 thus becomes 0.5 or 1.
        var limit = IsBurdened || !CanRun ? CharacterMovement.Walk : CanSprint ? float.MaxValue : CharacterMovement.Run;
        movement.Magnitude = MathF.Min(movement.Magnitude, limit);
        _inputMovement = movement;
        _isMoving = movement.IsMoving;
        // The longest minimum asked for is kept until CountMovementHold finds no movement and
        // clears it.
        _maxInputMovementHold = MathF.Max(_maxInputMovementHold, _isMoving ? movement.MinDuration : 0);
        // Read after the cap, so a sprint that was reduced to a run does not count as a wish to
        // sprint.
        _wishes.Sprint = movement.IsSprinting;
        if (_wishes.Sprint)
        {
            (_useSprintingAnimation, _sprintAnimationOffDelay) = (true, SprintAnimationHold);
        }
    }

    /// <summary>
    /// These four directions are relative to the yaw of the aim target, not to that of the body,
    /// which may lag behind.
    /// </summary>
    public void InputMoveForward() => RunAlong(_horizontalAngle);

    public void InputMoveBack() => RunAlong(_horizontalAngle + 180);

    public void InputMoveLeft() => RunAlong(_horizontalAngle - 90);

    public void InputMoveRight() => RunAlong(_horizontalAngle + 90);

    public void InputCrouch() => _wishes.Crouch = true;

    public bool IsFreeToMove(Vector3 direction) => IsFreeToMove(direction, ObstacleDistance, ObstacleProbeHeight);

    /// <summary>
    /// Other actors do not block the way here, but covers do.
    /// </summary>
    public bool IsFreeToMove(Vector3 direction, float distance, float height) =>
        IsFree(direction, distance, height, coverMeansFree: false, actorMeansFree: true);

    /// <summary>Whether the way is free for a distance beyond the capsule, at a fraction of its height.</summary>
    public bool IsFree(Vector3 direction, float distance, float height, bool coverMeansFree, bool actorMeansFree)
    {
        var origin = Position + Vector3.Up * (_capsule.Height * height);
        // The probe starts at the capsule's axis, so the radius is added: 0.5 metres of clearance
        // with a radius of 0.3 needs a probe of 0.8.
        return Util.IsFree(Object, origin, direction, _capsule.Radius + distance, coverMeansFree, actorMeansFree);
    }

    private void RunAlong(float angle) =>
        InputMovement(new CharacterMovement(Util.HorizontalVector(angle), CharacterMovement.Run));

    /// <summary>
    /// A request without a minimum duration is dropped at the first count. UpdateWalk must
    /// therefore read it before this runs, and the caller has to repeat it to keep moving.
    /// </summary>
    private void CountMovementHold()
    {
        if (!_inputMovement.IsMoving)
        {
            _inputMovementTimer = _maxInputMovementHold = 0;
            return;
        }

        _inputMovementTimer += Time.Delta;
        if (!IsHoldingMovement)
        {
            _inputMovement = default;
        }
    }

    private void UpdateLastKnownPosition()
    {
        // A displacement of up to 0.1 metres that was neither requested nor part of a roll leaves
        // the old position standing.
        if (_inputMovement.IsMoving || _isRolling
            || Vector3.Distance(Position, _lastKnownPosition) > KnownPositionSlack)
        {
            _lastKnownPosition = Position;
        }
    }

    private void UpdateWalk()
    {
        CountDown(ref _directionChangeDelay);
        var movement = _inputMovement.IsMoving ? _inputMovement : default;
        // Height is removed before normalizing, so a direction that points up or down does not
        // shorten the stride.
        movement.Direction = movement.Direction.Flat.Normalized;
        if (_cover.In)
        {
            movement = MoveInCover(movement);
        }

        // Moving away from a cover overrides both the request and the cover's own changes, and
        // skips the obstacle test below.
        if (KeepsMovingAwayFromCover())
        {
            movement = new CharacterMovement(_moveFromCoverDirection, CharacterMovement.Walk);
        }
        else if (movement.IsMoving && !IsAimingGun && !_wishes.FaceInADirection && !_isRolling
            && !IsFreeToMove(movement.Direction))
        {
            // A blocked character stands instead of walking on the spot. While aiming a gun,
            // facing a set direction or rolling it keeps its movement.
            movement = default;
        }

        SetCurrentMovement(movement);
    }

    private void StandStill()
    {
        SetCurrentMovement(default);
        // The ground is still probed, so a character that may not move can land and keeps its
        // slope up to date.
        updateGround();
    }

    private void SetCurrentMovement(CharacterMovement movement)
    {
        // The cap is applied again because a held request was limited for the weapon of its time,
        // and movements made by the motor itself have not passed through InputMovement.
        if (IsBurdened)
        {
            movement.Magnitude = MathF.Min(movement.Magnitude, CharacterMovement.Walk);
        }

        _currentMovement = movement;
        _isMoving = movement.IsMoving;
        // The last direction is kept while standing, so that it stays usable as a yaw.
        _moveDirection = _isMoving ? movement.Direction : _moveDirection;
        // Undoing the body's yaw gives the movement as the body sees it: at yaw 90, running along
        // yaw 90 is plain forward movement of length 1.
        _localMovement = _isMoving ? Quaternion.Euler(0, -_bodyAngle, 0) * movement.Value : Vector3.Zero;

        // Smoothing alone never quite arrives, and resting depends on an exact zero.
        Util.Lerp(ref _movementInput, _isMoving ? 1 : 0, MovementInputRate);
        // CountRestAndGroundTime counts rest only at zero, so without this cut-off gravity would
        // go on acting on a standing body.
        if (!_isMoving && _movementInput < MovementInputCutOff)
        {
            _movementInput = 0;
        }

        // The limits lie between the usual magnitudes of 0.5, 1 and 2. A value exactly on a limit
        // takes the faster mode.
        ReportWalkMode(movement.Magnitude switch
        {
            _ when !_isMoving => WalkMode.none,
            < RunModeFrom => WalkMode.walk,
            < SprintModeFrom => WalkMode.run,
            _ => WalkMode.sprint,
        });
    }

    private void ReportWalkMode(WalkMode mode)
    {
        // Listeners hear of changes only, although this runs with each update of the movement.
        if (mode != _lastWalkMode)
        {
            _lastWalkMode = mode;
            Tell(_walkListeners, mode, static (listener, mode) => listener.OnWalkMode(mode));
        }
    }

    private void UpdateMovement()
    {
        // Climbing, jumping and falling set their own velocity, which must not be overwritten. A
        // frame time of zero would also break the division below.
        if (_isClimbing || !_isGrounded || _isJumping || Time.Delta <= 0)
        {
            return;
        }

        // Displacement over frame time gives speed: 0.05 metres in 0.02 seconds is 2.5 metres a
        // second before the multiplier.
        var velocity = UsesRootMotion ? _animator.DeltaPosition.Flat * (MoveMultiplier / Time.Delta) : Vector3.Zero;
        if (_cover.In)
        {
            velocity = StickToCover(velocity);
        }
        else if (IsTouchingPotentialCover(out var inward))
        {
            // Only the part that presses into the cover is removed: (3, 0, 4) with inward (0, 0,
            // 1) becomes (3, 0, 0). Movement along or away from it is untouched.
            velocity -= inward * MathF.Max(Vector3.Dot(velocity, inward), 0);
        }

        applyVelocityToTheGround(velocity);
    }

    /// <summary>
    /// A stride that the motor did not ask for is left to whoever set it, such as a script that steers the character
    /// along a route by itself.
    /// </summary>
    private bool UsesRootMotion => _isPerformingMelee
        ? _useMeleeRootMotion
        : _movementInput > 0 || _isRolling || _isPerformingCustomAction || _isInProcess;

    private void applyVelocityToTheGround(Vector3 velocity)
    {
        // Downward speed from gravity is carried over, while upward speed is dropped so that a
        // grounded body does not lift off.
        var falling = MathF.Min(_body.Velocity.Y, 0);
        if (_slope > 0 && velocity != Vector3.Zero)
        {
            // Projection on to the slope shortens the vector, so its length is restored
            // afterwards. The stride then follows the ground itself, which is why the falling
            // speed is dropped.
            velocity = velocity.ProjectedOnPlane(_groundNormal).Normalized * velocity.Length();
            // Uphill speed fades from full at MinSlope to nothing at MaxSlope, so halfway between
            // them it is half. Downhill speed is unchanged.
            velocity *= velocity.Y > 0 ? 1 - Maths.InverseLerp(MinSlope, MaxSlope, _slope) : 1;
            falling = 0;
        }

        _body.Velocity = velocity + Vector3.Up * falling;
    }
}
