/*
 * Carries the character on to or over a cover by the root motion of an animation.
 * InputClimbOrVault only records a wish; TryStartClimb asks the cover what is possible and
 * startClimb then fixes direction, height and yaw for the whole climb. InputClimbStart,
 * InputMidClimb and InputEndClimb must follow in that order, since UpdateClimb moves nothing
 * before the first of them. The normalized time they supply also decides when the capsule shrinks
 * and stops colliding.
 */
namespace Parapet;

// Climbing on to covers and vaulting over them.
public sealed partial class CharacterMotor
{
    private const float MaxClimbHeight = 3; // metres
    private const float MaxVaultHeight = 1.1f;
    private const float MaxVaultDistance = 1.05f;

    private readonly CoverSearch _climbSearch = new();
    private bool _isClimbing;
    private bool _isClimbingAVault;
    private bool _hasClimbAnimation;
    private Vector3 _climbDirection;
    private float _climbHeight;
    private float _climbAngle;
    private float _normalizedClimbTime;
    private float _vaultPosition;

    public bool IsClimbingOrVaulting => _isClimbing;

    public bool IsVaulting => _isClimbing && _isClimbingAVault;

    /// <summary>The height of the ground that a vault lands on, at which a camera can stay meanwhile.</summary>
    public float VaultPosition => _vaultPosition;

    private ClimbSettings CurrentClimb => _isClimbingAVault ? VaultSettings.AsClimb : ClimbSettings;

    public void InputClimbOrVault(Cover? cover)
    {
        if (!_equippedWeapon.PreventClimbing)
        {
            _wishes.Climb = cover;
        }
    }

    /// <summary>The cover within climbing reach along a yaw, if any.</summary>
    public Cover? GetClimbambleInDirection(float angle)
    {
        // The search is refreshed from the present position on each call, so the answer does not
        // depend on an earlier update.
        _climbSearch.Update(
            _cover, Position, VirtualHead, 0, 0, CoverSettings.ClimbDistance, _capsule.Radius, CoverSettings);
        return _climbSearch.FindClimbCoverInDirection(Util.HorizontalVector(angle));
    }

    /// <summary>
    /// Copying the flag makes a start reported outside a climb count for nothing.
    /// </summary>
    public void InputClimbStart() => _hasClimbAnimation = _isClimbing;

    public void InputMidClimb(float normalizedTime) => _normalizedClimbTime = _hasClimbAnimation ? normalizedTime : 0;

    public void InputEndClimb()
    {
        // An end that arrives before this climb's animation has started is ignored, or it would
        // cut the new climb short.
        if (_hasClimbAnimation)
        {
            _isClimbing = _hasClimbAnimation = false;
        }
    }

    private bool TryStartClimb()
    {
        if (_wishes.Climb.IfExists() is not { } cover || _equippedWeapon.PreventClimbing)
        {
            return false;
        }

        var climb = cover.GetClimbAt(Position, _capsule.Radius, MaxClimbHeight, MaxVaultHeight, MaxVaultDistance);
        if (climb != CoverClimb.No)
        {
            startClimb(cover, climb);
        }

        return _isClimbing;
    }

    private void startClimb(Cover cover, CoverClimb climb)
    {
        (_isClimbing, _isClimbingAVault, _normalizedClimbTime) = (true, climb == CoverClimb.Vault, 0);
        (_climbDirection, _climbHeight, _climbAngle) = (cover.Forward, cover.Top - Position.Y, cover.Angle);
        _isJumping = _isIntendingToJump = _isFalling = _isRolling = _isIntendingToRoll = false;
        // The climb height was measured before this snap to the cover, while the landing probe
        // below starts from the position after it.
        Object.Position = cover.ClosestPointTo(Position, _capsule.Radius, _capsule.Radius);
        _body.Velocity = Vector3.Zero;

        // With a depth of 0.5 and a radius of 0.3, the probe starts 1.1 metres ahead at the height
        // of the cover's top and looks 3 metres down. If it finds nothing, the present height
        // serves as the landing height.
        var beyond = Position + _climbDirection * (cover.Depth + _capsule.Radius * 2) + Vector3.Up * _climbHeight;
        var lands =
            Physics.Raycast(beyond, Vector3.Down, out var landing, MaxClimbHeight, Layers.Geometry, Triggers.Ignore);
        _vaultPosition = lands ? landing.Point.Y : Position.Y;

        ClearCover();
        CancelAndPreventGetHit(0, apply: false);
        _animator.SetTrigger(AnimatorNames.Climb);
    }

    /// <summary>
    /// Places the body outright: only the whole root motion, unsampled by fixed steps, reaches the top.
    /// </summary>
    private void UpdateClimb()
    {
        // Gait and velocity are zeroed on every update so that neither adds to the displacement
        // made below.
        SetCurrentMovement(default);
        _body.Velocity = Vector3.Zero;
        if (!_hasClimbAnimation)
        {
            return;
        }

        // The animations are made for an obstacle one metre high.
        var (climb, travel) = (CurrentClimb, _animator.DeltaPosition);
        // The push applies from PushOn up to but not including PushOff, and is a speed, hence the
        // product with the frame time.
        var isPushing = _normalizedClimbTime >= climb.PushOn && _normalizedClimbTime < climb.PushOff;
        var onward = travel.Flat.Length() * climb.HorizontalScale + (isPushing ? climb.Push * Time.Delta : 0);
        // Upward travel scales with the obstacle: 0.1 metres of root motion at a scale of 1 lifts
        // the body 0.2 metres when the climb is 2 metres high.
        Object.Position += _climbDirection * onward + Vector3.Up * (travel.Y * climb.VerticalScale * _climbHeight);
    }
}
