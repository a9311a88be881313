/*
 * Decides whether the character stands on something, how gravity pulls at it, and how tall its
 * capsule is. updateGround probes below the feet and leaves the grounded flag, slope and normal
 * for gravity, jumping and walking to read. CountRestAndGroundTime turns that result and the
 * movement input into timers, by which ApplyGravity tells a resting body from a moving one.
 * updateCapsule eases the capsule toward TargetHeight and reports each change of height.
 */
namespace Parapet;

// Gravity, the ground below the feet, and the capsule above them.
public sealed partial class CharacterMotor
{
    private const float RestTime = 0.2f; // seconds of standing still after which gravity stops
    private const float TakeOffTime = 0.1f; // seconds
    private const float MaxTimerValue = 1; // seconds
    private const float FlatCosine = 0.99f;
    private const float SlopeFrom = 20; // degrees
    private const float SlopeDegreesPerMetreOfGap = 200;
    private const float SnapSpeed = 0.5f; // metres a second
    private const float SnapTolerance = 0.02f; // metres
    private const float MinAirTimeForLanding = 0.3f; // seconds
    private const float JumpDelayAfterLanding = 0.2f; // seconds
    private const float CapsuleRate = 10;
    private const float CapsuleTolerance = 0.005f; // metres

    private CharacterVertical? _vertical;
    private bool _isGrounded = true;
    private bool _isOnSlope;
    private float _slope;
    private Vector3 _groundNormal = Vector3.Up;
    private float _groundTimer;
    private float _nogroundTimer;
    private float _noMovementTimer;
    private float _ignoreFallTimer;
    private float _defaultCapsuleHeight = 2;
    private float _defaultCapsuleCenter = 1;

    public bool IsGrounded => _isGrounded;

    /// <summary>Seconds on the ground, up to one.</summary>
    public float GroundTimer => _groundTimer;

    public float StandingHeight => _defaultCapsuleHeight;

    public float DefaultCapsuleHeight => _defaultCapsuleHeight;

    public float CurrentHeight => _capsule.Height;

    /// <summary>The top of the capsule.</summary>
    public Vector3 Top => Position + Vector3.Up * CurrentHeight;

    /// <summary>The height that the capsule is heading for.</summary>
    public float TargetHeight => this switch
    {
        { _isClimbing: true, _normalizedClimbTime: < 0.5f } => CurrentClimb.CapsuleHeight,
        { _isJumping: true } when _jumpTimer < JumpSettings.HeightDuration => JumpSettings.CapsuleHeight,
        { _isRolling: true } => RollSettings.CapsuleHeight,
        { _isCrouching: true } => CrouchHeight,
        { IsInLowCover: true, IsAimingOutOfCover: false } => CoverSettings.LowCapsuleHeight,
        { IsInLowCover: true, _isAimingThroughCoverPlane: false } => CoverSettings.LowAimCapsuleHeight,
        _ => _defaultCapsuleHeight,
    };

    private void ApplyGravity()
    {
        if (_isClimbing)
        {
            return;
        }

        var isOnFlat = _isGrounded && !_isOnSlope;
        var isResting = isOnFlat && _noMovementTimer >= RestTime && _groundTimer >= RestTime && !_isJumping;
        // On flat ground the body must have been still and grounded for 0.2 seconds before it is
        // frozen. On a slope any time without movement is enough, since gravity would otherwise
        // make it slide.
        if (isResting || (_isGrounded && _isOnSlope && _noMovementTimer > 0 && !_isJumping))
        {
            _body.Velocity = Vector3.Zero;
            return;
        }

        // The pull doubles only in the first 0.1 seconds after take-off while flat ground is still
        // reported. With a gravity of 10 and a frame of 0.02 seconds, that is 0.4 instead of 0.2
        // metres a second.
        var pull = Gravity * Time.Delta * (isOnFlat && _jumpTimer < TakeOffTime ? 2 : 1);
        _body.Velocity += Vector3.Down * pull;
    }

    private void updateGround()
    {
        var wasGrounded = _isGrounded;
        // While this timer runs the ground is taken for granted without a probe, so slope and
        // normal keep their last values.
        if (_ignoreFallTimer > 0)
        {
            _isGrounded = true;
        }
        else
        {
            ProbeGround();
        }

        // A drop of under 0.3 seconds is no landing. CountRestAndGroundTime clears the air timer
        // once grounded, so it must not run between finding the ground and this test.
        if (_isGrounded && !wasGrounded && IsAlive && _nogroundTimer >= MinAirTimeForLanding)
        {
            _nextJumpTimer = JumpDelayAfterLanding;
            Tell(_physicsListeners, static listener => listener.OnLand(), Landed);
        }
    }

    private void ProbeGround()
    {
        // A newly obtained probe is run at once, because its hits are read just below.
        if (!_vertical.Exists())
        {
            _vertical = Object.GetOrAdd<CharacterVertical>();
            _vertical.Threshold = GroundThreshold;
            _vertical.Probe();
        }

        _vertical.Threshold = GroundThreshold;
        (_isGrounded, _isOnSlope, _slope) = (false, false, 0);
        // The first solid hit outside the character's own object wins, so the order of the hits
        // matters. Without one the character is in the air, and the old normal stays.
        foreach (var hit in _vertical.Hits)
        {
            if (!hit.Collider.IsTrigger && !hit.Object.IsWithin(Object))
            {
                StandOn(hit);
                return;
            }
        }
    }

    private void StandOn(in RayHit ground)
    {
        _isGrounded = true;
        _groundNormal = ground.Normal;
        // A normal with Y above 0.99, about 8 degrees of tilt, counts as level. A Y of 0.9 gives
        // about 26 degrees, which is past the 20 that make a slope.
        _slope = ground.Normal.Y > FlatCosine ? 0 : Maths.Acos(ground.Normal.Y);
        _isOnSlope = _slope > SlopeFrom;

        // The round foot of the capsule keeps its lowest point above a slope.
        var gap = Position.Y - ground.Point.Y - (_isOnSlope ? (_slope - SlopeFrom) / SlopeDegreesPerMetreOfGap : 0);
        // At 30 degrees, (30 - 20) / 200 = 0.05 metres of the gap are put down to the capsule's
        // shape. What remains is closed at half a metre a second, never further than the gap
        // itself, and not while a jump or fall needs the feet to leave the ground.
        if (gap > SnapTolerance && IsAlive && !_wishes.Jump && !_isFalling && !_isJumping && _jumpTimer > TakeOffTime)
        {
            Object.Position += Vector3.Down * MathF.Min(gap, SnapSpeed * Time.Delta);
        }
    }

    private void CountRestAndGroundTime()
    {
        _noMovementTimer = _movementInput > 0 ? 0 : CountUp(_noMovementTimer);
        _groundTimer = _isGrounded ? CountUp(_groundTimer) : 0;
        _nogroundTimer = _isGrounded ? 0 : CountUp(_nogroundTimer);

        // The cap is an exact value that UpdateFall compares with, so a full timer reliably equals
        // it.
        static float CountUp(float timer) => MathF.Min(timer + Time.Delta, MaxTimerValue);
    }

    private void updateCapsule()
    {
        var isPassingThrough = _isClimbing
            && _normalizedClimbTime >= CurrentClimb.CollisionOff && _normalizedClimbTime < CurrentClimb.CollisionOn;
        _capsule.IsTrigger = !IsAlive;
        // Equality means that the collider is in the wrong state. Switching it back on restarts
        // the ground timer, so a body on flat ground is not taken for resting straight after a
        // climb.
        if (_capsule.Enabled == isPassingThrough)
        {
            _capsule.Enabled = !isPassingThrough;
            _groundTimer = isPassingThrough ? _groundTimer : 0;
        }

        var target = TargetHeight;
        if (_capsule.Height == target)
        {
            return;
        }

        var height = Util.Lerp(_capsule.Height, target, CapsuleRate);
        // Snapping within 5 millimetres makes the equality test above succeed in the end; without
        // it the listeners would be told of tiny changes on and on.
        _capsule.Height = MathF.Abs(height - target) < CapsuleTolerance ? target : height;
        // Lowering the centre by half the lost height keeps the foot in place: with defaults of 2
        // and 1, a height of 1.2 puts the centre at 0.6.
        _capsule.Center =
            _capsule.Center with { Y = _defaultCapsuleCenter - (_defaultCapsuleHeight - CurrentHeight) / 2 };
        Tell(_heightListeners, CurrentHeight, static (listener, height) => listener.OnCurrentHeight(height));
        CurrentHeightChanged?.Invoke(CurrentHeight);
    }
}
