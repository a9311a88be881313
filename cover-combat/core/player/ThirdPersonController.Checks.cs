/*
 * Translates the controller's wish flags and input values into calls on _motor. CheckLocomotion
 * runs the jump, roll, climb and movement checks in a fixed order, while Face and ShrugOffHits are
 * shared helpers for turning and for suppressing hit reactions. Arm lift, zoom and cover keep
 * state between calls: their timers add Time.Delta, so they measure real time only when the check
 * runs once a frame.
 */
namespace Parapet;

// Each check passes one kind of wish on to the motor. The modes choose which of them run.
public partial class ThirdPersonController
{
    private const float TurnSpeed = 8f;
    private const float ActionHitWait = 0.3f; // seconds without hit reactions after doing something
    private const float MovingHitWait = 0.1f; // seconds
    private const float ArmLiftRetain = 0.1f; // seconds that a pause in moving is overlooked
    private const float RollTargetDistance = 100f; // metres

    private bool _isZooming;
    private bool _isScoping;
    private float _coverDelayWait;
    private float _armLiftTimer;
    private float _armLiftRetain;

    /// <summary>
    /// With no level at all the test also passes, so the body turns; the aim is set in either case.
    /// </summary>
    private void Face(Vector3 bodyTarget, Vector3 aimTarget)
    {
        // While the level runs the player from one stop to the next, its route alone turns him.
        if (CoverLevel.Current is not { IsPlayerRunning: true })
        {
            _motor.SetBodyTarget(bodyTarget, TurnSpeed);
        }

        _motor.SetAimTarget(aimTarget);
    }

    private void ShrugOffHits(float wait)
    {
        if (CancelHurt)
        {
            _motor.CancelAndPreventGetHit(wait, true);
        }
    }

    private void lowerArms() => _armLiftTimer = _armLiftRetain = 0f;

    private void checkArmLift()
    {
        var isPacing = MovementInput.IsRunning
            || MovementInput is { IsSlowedDown: true, IsMoving: true, IsSprinting: false };

        // Leaving the ground, or a process that forbids moving, clears both timers, so the full
        // ArmLiftDelay must build up again.
        if (!_motor.IsGrounded || (_motor.IsInProcess && !_motor.CanMoveInProcess))
        {
            lowerArms();
        }
        else if (isPacing && !_motor.IsClimbingOrVaulting)
        {
            (_armLiftTimer, _armLiftRetain) = (_armLiftTimer + Time.Delta, ArmLiftRetain);
        }
        else if (_armLiftRetain > float.Epsilon)
        {
            // A pause first uses up the 0.1 s of grace with the timer held: after 0.6 s of
            // running, a 0.05 s gap leaves it at 0.6.
            _armLiftRetain -= Time.Delta;
        }
        else
        {
            // The clamp also cuts a long run short: a timer at 5 falls to 1 in one call instead of
            // taking seconds to fade.
            _armLiftTimer = Maths.Clamp01(_armLiftTimer - Time.Delta);
        }

        if (_armLiftTimer >= ArmLiftDelay)
        {
            _motor.InputArmLift();
        }
    }

    private void checkReload()
    {
        if (_wantsToReload && _motor.ActiveWeapon.Gun is not null)
        {
            _motor.InputReload();
        }
    }

    private void checkZoom() => SetZoom(ZoomInput, ScopeInput);

    private void checkUnzoom() => SetZoom(isZooming: false, isScoping: false);

    private void SetZoom(bool isZooming, bool isScoping)
    {
        // The old values are read before they are overwritten, since the motor is told of changes
        // only: holding the zoom sends NotifyZoom once.
        var (wasZooming, wasScoping) = (_isZooming, _isScoping);
        (_isZooming, _isScoping) = (isZooming, isScoping);

        if (isZooming && !wasZooming)
        {
            _motor.NotifyZoom();
        }
        else if (wasZooming && !isZooming)
        {
            _motor.NotifyUnzoom();
        }

        if (isScoping && !wasScoping)
        {
            _motor.NotifyScope();
        }
        else if (wasScoping && !isScoping)
        {
            _motor.NotifyUnscope();
        }

        ShowScope();
    }

    private void ShowScope()
    {
        if (!Scope.Exists() || Scope.Object.IsActiveSelf == IsScoping)
        {
            return;
        }

        Scope.Object.SetActive(IsScoping);
        if (IsScoping)
        {
            Scope.Sprite = _motor.ActiveWeapon.Gun?.Scope;
        }
    }

    private void checkEquipment()
    {
        if (!_wantsToEquip.IsNull)
        {
            _motor.CancelAndPreventGetHit(ActionHitWait, true);
            _motor.IsEquipped = true;
            _motor.Weapon = _wantsToEquip;
        }
        else if (_wantsToUnequip)
        {
            _motor.IsEquipped = false;
        }
    }

    private void CheckLocomotion(float maxMagnitude)
    {
        checkJump();
        checkRoll();
        checkClimbOrVault();
        checkMovement(maxMagnitude);
    }

    private void checkJump()
    {
        if (_wantsToJump)
        {
            // Without a chosen angle the current heading goes with 0; with one, that angle goes
            // with 1.
            _motor.InputJump(_hasJumpAngle ? _jumpAngle : _motor.Object.EulerAngles.Y, _hasJumpAngle ? 1f : 0f);
        }
    }

    private void checkRoll()
    {
        if (!_wantsToRoll)
        {
            return;
        }

        ShrugOffHits(ActionHitWait);
        // The point is far off so that small shifts barely turn the body: 1 m sideways alters the
        // bearing by about 0.6 degrees.
        var ahead = Util.HorizontalVector(_rollAngle) * RollTargetDistance;
        _motor.SetBodyTarget(_motor.Object.Position + ahead, TurnSpeed);
        _motor.InputRoll(_rollAngle);
    }

    private void checkClimbOrVault()
    {
        if (!_wantsToClimbOrVault.Exists())
        {
            return;
        }

        ShrugOffHits(ActionHitWait);
        _motor.InputClimbOrVault(_wantsToClimbOrVault);
    }

    private void checkMovement(float maxMagnitude)
    {
        // The cap works on a copy, and the motor is told even when the movement is zero. With a
        // cap of 0.5, a magnitude of 1 becomes 0.5 and 0.3 stays.
        var movement = MovementInput with { Magnitude = MathF.Min(MovementInput.Magnitude, maxMagnitude) };
        _motor.InputMovement(movement);
        if (!movement.IsMoving)
        {
            return;
        }

        ShrugOffHits(MovingHitWait);
        Face(BodyTargetInput, AimTargetInput);
    }

    private void checkCover()
    {
        var isBesideCover = _motor.PotentialCover.Exists();
        var hasWaited = isBesideCover && _coverDelayWait >= CoverEnterDelay;

        if (AutoTakeCover)
        {
            _motor.InputImmediateCoverSearch();
        }

        // A direct wish skips both the wait and the sprint test, which hold back only automatic
        // cover.
        if (_wantsToTakeCover || (AutoTakeCover && hasWaited && !_motor.IsSprinting))
        {
            _motor.InputTakeCover();
        }

        if (_motor.IsGoingToSprint)
        {
            _motor.InputLeaveCover();
        }

        if (AutoTakeCover && CrouchNearCovers)
        {
            _motor.InputCrouchNearCover();
        }

        // Updated last, so hasWaited judges the time from earlier calls, and losing the cover for
        // one call starts the wait over.
        _coverDelayWait = isBesideCover ? _coverDelayWait + Time.Delta : 0f;
    }

    private void checkGrenade()
    {
        if (!_wantsToTakeGrenade)
        {
            return;
        }

        ShrugOffHits(ActionHitWait);
        _motor.InputTakeGrenade();
    }

    private void checkCrouch()
    {
        if (!_wantsToCrouch)
        {
            return;
        }

        // Only on going down, or holding crouch would renew the hit protection on every call.
        if (!_motor.IsCrouching)
        {
            _motor.CancelAndPreventGetHit(ActionHitWait, true);
        }

        _motor.InputCrouch();
    }

    private void checkMelee()
    {
        var weapon = _motor.EquippedWeapon;
        if (!weapon.HasMelee)
        {
            return;
        }

        var hasGun = weapon.Gun is not null;
        // With a gun in hand fire does not strike, so only _wantsToHit does; without one either
        // will. A strike takes precedence over blocking.
        if (_wantsToHit || (FireInput && !hasGun))
        {
            _motor.InputMelee(_meleeTarget?.Object.Position ?? AimTargetInput);
        }
        else if (BlockInput && !hasGun && !_motor.IsPerformingMelee)
        {
            _motor.InputBlock();
        }
    }
}
