/*
 * Runs the character's time off the ground, and its rolls. Requests become intentions that wait
 * until the body has turned far enough, which the turning code brings about by reading the same
 * intentions and angles. UpdateVertical then advances the timers, the ground, the jump and the
 * fall in that order, and UpdateRoll handles rolls separately. The end calls finish a jump or
 * roll, though a jump also ends by itself on landing or on falling fast.
 */
namespace Parapet;

// Jumping, falling and rolling.
public sealed partial class CharacterMotor
{
    private const float MaxJumpTimer = 999; // seconds
    private const float JumpFacing = 10; // degrees
    private const float RollFacing = 60; // degrees
    private const float JumpLockOut = 0.3f; // seconds in which the ground just left is still within the probe's reach
    private const float JumpEndingSpeed = -5; // metres a second
    private const float FallSpeedInJump = -4;
    private const float FallSpeed = -1;
    private const float LedgeReach = 0.1f; // metres
    private const float LedgePush = 3; // metres a second
    private const int LedgeProbes = 8;

    private bool _isJumping;
    private bool _isIntendingToJump;
    private float _jumpAngle;
    private float _jumpForwardMultiplier;
    /// <summary>
    /// Starting at the maximum keeps a character that has never jumped from counting as just taken
    /// off.
    /// </summary>
    private float _jumpTimer = MaxJumpTimer;
    private float _nextJumpTimer;
    private float _ignoreJumpTimer;
    private bool _isFalling;
    private bool _isRolling;
    private bool _isIntendingToRoll;
    private float _rollAngle;

    public bool IsJumping => _isJumping;

    public bool IsFalling => _isFalling;

    /// <summary>Rolling, or about to.</summary>
    public bool IsRolling => _isRolling || _isIntendingToRoll;

    /// <summary>Wishes to jump along a yaw; a multiplier of 0 jumps straight up.</summary>
    public void InputJump(float angle, float forwardMultiplier)
    {
        if (!_isIntendingToJump && !_isJumping && !IsRolling && !IsBurdened)
        {
            (_jumpAngle, _jumpForwardMultiplier, _wishes.Jump) = (angle, forwardMultiplier, true);
        }
    }

    public void InputRoll(float angle)
    {
        // Unlike a jump, a roll sets its intention directly, so it outlasts the frame without
        // being asked for again.
        if (IsAlive && !IsRolling && !_isPerformingCustomAction && !_isPerformingMelee && !_isGettingHit && !IsBurdened)
        {
            (_rollAngle, _isIntendingToRoll, _needToEnterCoverByWalkingToIt) = (angle, true, true);
        }
    }

    public void InputEndJump()
    {
        // The animation of an earlier jump may be ending just as this one takes off.
        _isJumping &= _jumpTimer < TakeOffTime;
    }

    public void InputEndRoll()
    {
        // A roll that is only intended is left alone and can still start.
        if (_isRolling)
        {
            LeaveCoverRolledOutOf();
            _isRolling = false;
        }
    }

    /// <summary>
    /// The difference is taken the short way round, so 355 and 5 degrees are 10 apart and still
    /// pass the test for a jump.
    /// </summary>
    private bool IsFacing(float angle, float tolerance) => MathF.Abs(Maths.DeltaAngle(_bodyAngle, angle)) <= tolerance;

    private void UpdateVertical()
    {
        _jumpTimer = MathF.Min(_jumpTimer + Time.Delta, MaxJumpTimer);
        CountDown(ref _ignoreFallTimer);
        CountDown(ref _ignoreJumpTimer);
        // Both updates below branch on the grounded flag, so the ground comes first, and the
        // timers that it and the jump test come before it.
        updateGround();
        UpdateJump();
        UpdateFall();
    }

    private void UpdateJump()
    {
        if (!_isGrounded)
        {
            _isIntendingToJump = false;
            // In the air a jump lasts until the body drops faster than 5 metres a second; from
            // then on the stricter limit for falls no longer applies.
            _isJumping &= _body.Velocity.Y >= JumpEndingSpeed;
            return;
        }

        CountDown(ref _nextJumpTimer);
        // During the first 0.3 seconds the probe may still report the ground just left. After
        // that, being grounded means that the jump is over.
        _isJumping &= _ignoreJumpTimer > 0;
        // A wish becomes an intention that persists until the body faces within 10 degrees of the
        // jump. Cover, a roll or a heavy weapon cancels it meanwhile.
        _isIntendingToJump |= _wishes.Jump && !_isJumping && _nextJumpTimer <= 0;
        _isIntendingToJump &= !_cover.In && !IsRolling && !IsBurdened && _ignoreJumpTimer <= 0;
        if (_isIntendingToJump && IsFacing(_jumpAngle, JumpFacing))
        {
            TakeOff();
        }
    }

    /// <summary>
    /// Clearing the fall timer matters here, because while it runs updateGround would declare the
    /// jumping body grounded.
    /// </summary>
    private void TakeOff()
    {
        (_isJumping, _isIntendingToJump) = (true, false);
        (_jumpTimer, _ignoreJumpTimer, _ignoreFallTimer) = (0, JumpLockOut, 0);
        _animator.SetTrigger(AnimatorNames.Jump);
        _animator.SetFloat(AnimatorNames.JumpSpeed, _jumpForwardMultiplier);
        // The velocity is replaced, not added to, so earlier speed is lost. A speed of 4 with a
        // multiplier of 0.5 gives 2 metres a second forward.
        _body.Velocity = Util.HorizontalVector(_jumpAngle) * (JumpSettings.Speed * _jumpForwardMultiplier)
            + Vector3.Up * JumpSettings.Strength;
        Tell(_physicsListeners, static listener => listener.OnJump(), Jumped);
    }

    private void UpdateFall()
    {
        if (_isGrounded)
        {
            _isFalling = false;
            return;
        }

        // A jump's ordinary descent needs more speed, 4 metres a second against 1, before it can
        // count as a fall.
        var isDropping = _body.Velocity.Y < (_isJumping ? FallSpeedInJump : FallSpeed);
        // Ground within the threshold below the feet rules a fall out, so a small step down does
        // not trigger the animation.
        if (!_isFalling && isDropping && !findGround(FallThreshold))
        {
            _isFalling = true;
            _animator.SetTrigger(AnimatorNames.Fall);
        }

        // A capsule can also come to rest on a ledge that its probe misses, where it would hang for good.
        if ((_isFalling || _nogroundTimer >= MaxTimerValue) && findEdge(out var away))
        {
            // Only the horizontal part is replaced; the vertical speed stays with gravity.
            _body.Velocity = away * LedgePush + Vector3.Up * _body.Velocity.Y;
        }
    }

    /// <summary>
    /// The line starts slightly above the feet so that ground level with them is still crossed.
    /// </summary>
    private bool findGround(float depth) => Physics.Linecast(
        Position + Vector3.Up * LedgeReach, Position + Vector3.Down * depth, out _, Layers.Geometry, Triggers.Ignore);

    /// <summary>Looks for something solid under the rim of the capsule, and gives the way off it.</summary>
    private bool findEdge(out Vector3 away)
    {
        var (radius, mask) = (_capsule.Radius, Layers.Geometry | Layers.Character);
        away = Vector3.Zero;
        for (var i = 0; i < LedgeProbes; i++)
        {
            var outward = Util.HorizontalVector(i * 360f / LedgeProbes);
            var origin = Position + (outward + Vector3.Up) * radius;
            // Eight rays, 45 degrees apart, drop from the rim to 0.1 metres below the feet. Each
            // hit pushes the other way, so support at yaw 90 alone sends the body toward 270,
            // while hits on opposite sides offset each other.
            if (Physics.Raycast(origin, Vector3.Down, out var hit, radius + LedgeReach, mask, Triggers.Ignore)
                && !hit.Object.IsWithin(Object))
            {
                away -= outward;
            }
        }

        away = away.Normalized;
        return away != Vector3.Zero;
    }

    private void UpdateRoll()
    {
        _isIntendingToRoll &= !IsBurdened;
        // The roll waits until the body is within 60 degrees of its direction, a looser limit than
        // for a jump.
        if (_isIntendingToRoll && IsFacing(_rollAngle, RollFacing))
        {
            (_isRolling, _isIntendingToRoll) = (true, false);
            _animator.SetTrigger(AnimatorNames.Roll);
        }

        if (_isRolling)
        {
            LeaveCoverRolledOutOf();
        }
    }

    private void LeaveCoverRolledOutOf()
    {
        // A character that still has a potential cover at hand stays in cover while rolling.
        if (_cover.In && PotentialCover is null)
        {
            InputLeaveCover();
        }
    }
}
