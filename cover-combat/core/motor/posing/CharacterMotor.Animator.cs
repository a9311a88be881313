/*
 * Turns the motor's state into parameters of the animation graph. UpdateAnimator writes movement,
 * weapon and cover values, many of them eased by Damp, and then lets ShowImmediateChanges
 * overwrite some for an instant change, so that order matters. For a dead character it sends only
 * the death and a cleared IsUsingWeapon, and leaves the other parameters as they were.
 */
using static Parapet.AnimatorNames;

namespace Parapet;

// Describes the character's state to its animation graph, at the end of each late step.
public sealed partial class CharacterMotor
{
    // Smoothing times, in seconds.
    private const float QuickDamp = 0.05f;
    private const float UsualDamp = 0.1f;
    private const float ArmLiftDamp = 0.14f;
    private const float CoverDirectionDamp = 0.2f;
    private const float DirectionDamp = 0.02f;

    private const float StridingInput = 0.5f;
    private const float ClimbReadyTime = 0.7f;

    /// <summary>
    /// Indexed by the Body of a WeaponPose, which runs from 0, unarmed, to 5. A body without an
    /// entry here would ease all the weights to 0.
    /// </summary>
    private static readonly string[] BodyValues =
        [BodyValue0, BodyValue1, BodyValue2, BodyValue3, BodyValue4, BodyValue5];

    internal PlayingStates Playing;

    private bool _immediateIdle;

    public bool internalIsCoverAnimation => Playing.Cover > 0;

    public bool internalIsWalkingAnimation => Playing.Walking > 0;

    public bool internalIsGrenadeAnimation => Playing.Grenade > 0;

    public bool internalIsToolAnimation => Playing.Tool > 0;

    private int MirrorSign => _isMirrored ? -1 : 1;

    /// <summary>
    /// Sprint shows only through its flag and only out of cover. Without the flag, an upright
    /// character's magnitude is capped at Run.
    /// </summary>
    private float Gait =>
        _useSprintingAnimation && !_cover.In ? CharacterMovement.Sprint
        : _isCrouching || _cover.In ? CharacterMovement.Walk
        : MathF.Min(_currentMovement.Magnitude, CharacterMovement.Run);

    /// <summary>1 standing, 0 crouched, and in between on the way to a low cover.</summary>
    private float Uprightness
    {
        get
        {
            if (_isCrouching || IsInLowCover)
            {
                // Crouching or low cover gives 0, except that aiming out through the cover plane
                // stands the character up. _isCrouching overrules even that.
                return !_isCrouching && IsAimingOutOfCover && _isAimingThroughCoverPlane ? 1 : 0;
            }

            var (min, max) = (CoverSettings.MinCrouchDistance, CoverSettings.MaxCrouchDistance);
            return _hasCrouchCover && !IsAiming && !_cover.In && max > min
                ? Maths.Clamp01(Vector3.Distance(Position, _crouchCoverPosition) / (max - min) - min)
                : 1;
        }
    }

    /// <summary>Whether the arms hold the gun up.</summary>
    private bool IsHoldingGunUp
    {
        get
        {
            // Tested first, so a step out of cover keeps the gun up even where the next test would
            // lower it.
            if (_cover.In && IsInCoverOffset)
            {
                return true;
            }

            if ((_isMoving && _useSprintingAnimation) || IsHandlingGrenade || IsMovingToCoverOffsetAndCantAim)
            {
                return false;
            }

            // In the open, a reload, a roll or an unsettled weapon does not lower the gun as long
            // as WouldAim holds.
            return _cover.In
                ? IsAimingOutOfCover : IsAiming || (WouldAim && (IsReloading || IsRolling || !HasWeaponSettled));
        }
    }

    private void UpdateAnimator()
    {
        _animator.SetBool(IsDead, !IsAlive);
        if (!IsAlive)
        {
            _animator.SetBool(IsUsingWeapon, false);
            return;
        }

        ShowMovement();
        ShowWeaponKind();
        ShowWeaponUse();
        ShowCover();
        ShowImmediateChanges();
        DropLateReaction();
    }

    private void Damp(string parameter, float value, float time) =>
        _animator.SetFloat(parameter, value, time, Time.Delta);

    private void ShowImmediateChanges()
    {
        if (_immediateAim && IsAimingGun)
        {
            _animator.SetTrigger(ImmediateAim);
            _ik.ImmediateArmAim();
        }
        else if (_immediateIdle && internalIsWalkingAnimation)
        {
            _animator.SetTrigger(ImmediateIdle);
            // Set without damping, over the values that ShowMovement has just eased. Zeroing the
            // step as well keeps the next update from easing Rotation back towards the old turn.
            _animator.SetFloat(CrouchToStand, _isCrouching ? 0 : 1);
            _animator.SetFloat(MovementSpeed, 0);
            _animator.SetFloat(Rotation, 0);
            _currentStep = _stepCursor = 0;
        }

        // Cleared even when neither branch ran, so a request that cannot be met in this step is
        // dropped rather than kept.
        _immediateAim = _immediateIdle = false;
    }

    private void ShowMovement()
    {
        var isStriding = _movementInput > StridingInput;
        // A factor on the smoothing times below, not a time itself: at 2, MovementSpeed eases over
        // 0.2 seconds and the direction over 0.04.
        var damp = isStriding ? AccelerationDamp : DeccelerationDamp;
        var direction = _localMovement.Normalized;
        var isTurningOnTheSpot = _isGrounded && !isStriding && !_isClimbing && !_isFalling;
        _animator.SetFloat(AnimatorNames.Speed, Speed);
        // The turn goes to one of these two parameters while the other eases to 0. The smooth one
        // takes it only on the spot.
        Damp(Rotation, IsTurningSmoothly ? 0 : _currentStep, QuickDamp);
        Damp(SmoothRotation, IsTurningSmoothly && isTurningOnTheSpot ? _currentStep : 0, QuickDamp);
        Damp(MovementSpeed, isStriding ? Gait * _movementInput : 0, damp * UsualDamp);
        Damp(MovementX, direction.X * MirrorSign, damp * DirectionDamp);
        Damp(MovementZ, direction.Z, damp * DirectionDamp);
        Damp(CrouchToStand, Uprightness, UsualDamp);
        _animator.SetBool(IsMirrored, _isMirrored);
        _animator.SetBool(AnimatorNames.IsFalling, _isFalling && !_isJumping);
        _animator.SetBool(AnimatorNames.IsGrounded, _isGrounded);
        _animator.SetFloat(ClimbHeight, _climbHeight);
        _animator.SetBool(IsVault, _isClimbingAVault);
    }

    private void ShowWeaponKind()
    {
        var (body, variant) = IsHandlingGrenade ? default : getWeaponProperties();
        _animator.SetInt(GunType, Posed.Gun is { Type: <= WeaponType.Sniper } gun ? WeaponPose.KindOf(gun.Type) : 0);
        _animator.SetInt(
            MeleeType, (Posed.RightMelee ?? Posed.LeftMelee) is { } melee ? WeaponPose.KindOf(melee.Type) : 0);
        _animator.SetBool(IsTool, Active.Gun is null && Active.Tool is not null);
        Damp(AnimatorNames.Tool, IsHandlingGrenade ? 0 : (float)Active.ToolType, UsualDamp);
        Damp(GunVariant, variant, UsualDamp);
        Damp(BodyValue, body, UsualDamp);
        for (var i = 0; i < BodyValues.Length; i++)
        {
            // One weight for each body, so that a change cross-fades: a rifle, body 2, eases
            // BodyValue2 to 1 and the other five to 0.
            Damp(BodyValues[i], i == body ? 1 : 0, UsualDamp);
        }
    }

    private WeaponPose getWeaponProperties()
    {
        var (gun, melee) = (Posed.Gun, Posed.RightMelee ?? Posed.LeftMelee);
        var hasShield = _equippedWeapon.Shield.Exists();
        // With both a gun and a melee weapon, aiming picks the gun's pose and not aiming picks the
        // melee one.
        return gun is not null && (IsAiming || melee is null) ? WeaponPose.OfGun(gun.Type, hasShield, IsScoping)
            : melee is not null ? WeaponPose.OfMelee(melee.Type, hasShield)
            : default;
    }

    private void ShowWeaponUse()
    {
        // A roll counts as ready even while a magazine is loaded or the gun pumped, and so does a
        // climb past 0.7 of its time.
        var isReady = (IsInAimableState && !_isLoadingMagazine && !_isPumping)
            || IsRolling || (_isClimbing && _normalizedClimbTime > ClimbReadyTime);
        _animator.SetBool(AnimatorNames.IsWeaponReady, isReady);
        _animator.SetBool(AnimatorNames.IsBlocking, IsBlocking);
        _animator.SetBool(IsUsingWeapon, Posed.Gun is null ? _isUsingWeapon : IsHoldingGunUp);
        _animator.SetBool(IsAlternateUse, _isUsingWeapon && _isUsingWeaponAlternate);
        _animator.SetBool(HasGrenade, _isGrenadeTakenOut);
        Damp(ArmLift, _wishes.LiftArms ? 1 : 0, ArmLiftDamp);
        Damp(IdleToAim, IsAiming || (_cover.In && _wishes.LiftArms) ? 1 : 0, QuickDamp);
    }

    private void ShowCover()
    {
        var angle = _isThrowing ? _throwAngle : _horizontalAngle;
        var isAhead = _cover.In && _cover.Main.IsFrontField(angle, FrontField);
        _animator.SetBool(AnimatorNames.IsInCover, _cover.In && !IsAimingOutOfCover);
        _animator.SetBool(AnimatorNames.IsInLowCover, IsInLowCover);
        _animator.SetBool(IsInTallLeftCover, IsInTallCover && _cover.IsStandingLeft);
        _animator.SetBool(IsInTallCoverBack, _cover.IsTall && isAhead);
        Damp(AnimatorNames.CoverDirection, _cover.Direction * MirrorSign, CoverDirectionDamp);
        Damp(CoverHeight, IsInTallCover ? 1 : 0, UsualDamp);
        if (_cover.In)
        {
            // Outside the front field the angle goes straight to the side: a Direction of -1 sends
            // -90. Out of cover the last value stays.
            _animator.SetFloat(
                ThrowAngle, isAhead ? Maths.DeltaAngle(_cover.ForwardAngle, angle) : _cover.Direction * 90);
        }
    }

    /// <summary>
    /// Sends the same two values as ShowCover but without smoothing. If the two methods computed
    /// them differently, the next ShowCover would ease them away again.
    /// </summary>
    private void ShowCoverAtOnce()
    {
        _animator.SetFloat(AnimatorNames.CoverDirection, _cover.Direction * MirrorSign);
        _animator.SetFloat(CoverHeight, IsInTallCover ? 1 : 0);
    }
}
