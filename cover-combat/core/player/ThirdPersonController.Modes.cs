/*
 * Decides which mode the character is in and sends the motor the commands that belong to it.
 * ManualUpdate calls SettleMode, which steps through NextMode until the mode stops changing, and
 * then RunMode, which runs the one method for that mode. The wishes are cleared only after that,
 * so both steps see the same ones. The timers carry over between updates and smooth the way into
 * and out of aiming.
 */
namespace Parapet;

public partial class ThirdPersonController
{
    private Mode _mode;
    /// <summary>
    /// Seconds of aiming still to run, counted down in RunAim. _noAimSustain counts the other way,
    /// up from 0 while the character moves without aiming.
    /// </summary>
    private float _aimSustain;
    private float _noAimSustain;
    private float _postLandWait;

    public enum Mode
    {
        Default,
        Cover,
        Sprint,
        Aim,
        Grenade,
        Melee,
    }

    private bool WantsToFire => FireInput && _motor.IsWeaponReady;

    private bool WantsToZoom => ZoomInput && _motor.IsWeaponScopeReady;

    /// <summary>
    /// Firing and zooming stop a sprint only if the weapon or scope is ready for it.
    /// </summary>
    private bool isSprinting =>
        MovementInput.IsSprinting && _motor.IsGrounded && !WantsToFire && !WantsToZoom
        && _motor is { IsCrouching: false, IsClimbingOrVaulting: false, IsRolling: false, HasGrenadeInHand: false };

    /// <summary>Changes mode until one holds. What decides it is steady within a frame, so this ends.</summary>
    private void SettleMode()
    {
        checkLanded();

        for (var next = NextMode(); next != _mode; next = NextMode())
        {
            _mode = next;
        }

        // RunGrenade no longer runs once the mode has changed, so the previews and the planned
        // path have to be dropped here.
        if (_mode != Mode.Grenade)
        {
            destroyGrenadePreview();
        }
    }

    /// <summary>
    /// The order of the arms is the order of priority: grenade, aim, sprint, melee, cover. Aim and
    /// Grenade leave only by way of Default, so drawing a grenade while aiming goes Aim, Default,
    /// Grenade within one SettleMode. A fight under way is not broken off to aim, but from the
    /// other modes aiming comes before melee.
    /// </summary>
    private Mode NextMode() => _mode switch
    {
        Mode.Aim => updateIsAiming() ? Mode.Aim : Mode.Default,
        Mode.Grenade => _motor.HasGrenadeInHand ? Mode.Grenade : Mode.Default,
        _ when _motor.HasGrenadeInHand => Mode.Grenade,
        not Mode.Melee when updateIsAiming() => Mode.Aim,
        _ when isSprinting => Mode.Sprint,
        Mode.Sprint => Mode.Default,
        _ when updateIsMelee() => Mode.Melee,
        Mode.Melee => Mode.Default,
        _ => _motor.IsInCover ? Mode.Cover : Mode.Default,
    };

    private void checkLanded()
    {
        // The wait is refilled throughout a jump or fall, so the countdown starts at the landing.
        if (!_motor.IsGrounded)
        {
            _postLandWait = PostLandAimDelay;
        }
        else if (_postLandWait >= 0f)
        {
            _postLandWait -= Time.Delta;
        }
    }

    /// <summary>
    /// Has a side effect: it resets or advances _noAimSustain, so a further caller would shorten
    /// the wait before aiming on the move.
    /// </summary>
    private bool updateIsAiming()
    {
        if (_motor.HasGrenadeInHand || _postLandWait > float.Epsilon)
        {
            return false;
        }

        if (_wantsToAim && _motor.IsWeaponReady)
        {
            return true;
        }

        if (!_motor.IsGrounded || _motor.EquippedWeapon.Gun is null)
        {
            return false;
        }

        // In cover the aim ends with the fire or zoom input, without the extra time of
        // _aimSustain.
        if (_motor.IsInCover)
        {
            return WantsToFire || WantsToZoom;
        }

        if (AlwaysAim)
        {
            return !isSprinting;
        }

        // Standing still resets the wait, so each time the character sets off, the gun stays down
        // for NoAimSustain seconds before it comes up.
        if (!AimWhenWalking || !MovementInput.IsMoving)
        {
            _noAimSustain = 0f;
        }
        else if (isSprinting)
        {
            return false;
        }
        else if (_noAimSustain >= NoAimSustain)
        {
            return true;
        }
        else
        {
            _noAimSustain += Time.Delta;
        }

        return WantsToFire || WantsToZoom || _aimSustain > float.Epsilon;
    }

    private void RunMode()
    {
        switch (_mode)
        {
            case Mode.Default:
                RunDefault();
                break;
            case Mode.Cover:
                RunCover();
                break;
            case Mode.Sprint:
                RunSprint();
                break;
            case Mode.Aim:
                RunAim();
                break;
            case Mode.Grenade:
                RunGrenade();
                break;
            case Mode.Melee:
                RunMelee();
                break;
        }
    }

    private void RunDefault()
    {
        checkArmLift();
        checkReload();
        checkUnzoom();
        checkEquipment();
        CheckLocomotion(CharacterMovement.Run);
        checkCover();
        checkGrenade();
        checkCrouch();
        checkMelee();
    }

    private void RunCover()
    {
        lowerArms();
        checkMelee();
        checkReload();
        checkUnzoom();
        checkEquipment();
        CheckLocomotion(CharacterMovement.Run);
        checkGrenade();
        checkCrouch();
    }

    private void RunSprint()
    {
        lowerArms();
        checkReload();
        checkUnzoom();
        checkEquipment();
        CheckLocomotion(CharacterMovement.Sprint);
        checkCover();
        checkGrenade();
        checkCrouch();
    }

    private void RunAim()
    {
        _noAimSustain = 0f;
        // Refilled while walking with AimWhenWalking, and otherwise running down. PullTrigger and
        // HoldZoom refill it later in this update, so the extra time counts from the last shot or
        // zoom.
        _aimSustain = AimWhenWalking && MovementInput.IsMoving ? AimSustain : _aimSustain - Time.Delta;

        checkZoom();
        checkEquipment();
        CheckLocomotion(CharacterMovement.Run);
        checkCover();
        checkGrenade();
        checkCrouch();
        checkReload();
        checkMelee();

        TakeAim();
        if (WantsToFire)
        {
            PullTrigger();
        }

        if (WantsToZoom)
        {
            HoldZoom();
        }
    }

    private void TakeAim()
    {
        ShrugOffHits(ActionHitWait);
        (_armLiftTimer, _armLiftRetain) = (ArmLiftDelay, 0f);

        Face(BodyTargetInput, AimTargetInput);
        if (ImmediateTurns)
        {
            _motor.InputPossibleImmediateTurn(true);
        }

        if (_motor.IsInCover)
        {
            _motor.InputAimWhenLeavingCover();
        }

        _motor.InputAim();
    }

    private void PullTrigger()
    {
        _aimSustain = AimSustain;
        // An empty gun reloads instead of firing. A weapon without a gun does not match and goes
        // on to InputFire.
        if (_motor.ActiveWeapon.Gun is { LoadedBulletsLeft: <= 0 })
        {
            _motor.InputReload();
        }
        else
        {
            _motor.InputFire();
        }
    }

    private void HoldZoom()
    {
        _aimSustain = AimSustain;
        _motor.InputZoom();
        if (_isScoping)
        {
            _motor.InputScope();
        }
    }
}
