namespace Tamblor.Brask.Scripts;

// Bringing the weapon to aim and back: the guards that refuse it, the narrower spread while aiming, the swap of the run
// clip, and the start of the hands' move between poses; and the hands' change between standing and crouching.
public sealed partial class WeaponController
{
    private const string NoAimPoseWarning =
        "You don't set positions of character's hands for aiming. Open the Adjustment Scene [Tools -> Brask -> Adjust] "
        + "to do that.";

    private const string AimLine = "click here";

    // The run clip while aiming is the weapon's walk, played faster.
    private const float AimWalkSpeed = 1.5f;
    private const float RunSpeed = 1;

    /// <summary>
    /// Toggles the aim, unless something holds the weapon back: the always-aim mode, a wall before the view, a reload,
    /// a take or a pause, a shotgun's shot. In third person a melee weapon aims only the camera. With
    /// <paramref name="instantly"/> the aim never switches to the deep aim from the eyes. The other two arguments are
    /// not used.
    /// </summary>
    public void Aim(bool instantly, bool notSendToMultiplayer, bool gamepadInput)
    {
        if (Controller is not { } character || (!isMultiplayerWeapon && IsAimRefused(character)))
        {
            return;
        }

        if (isAimEnabled)
        {
            aimIsActivatedByHoldingButton = false;
        }

        if (character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson
            && CurrentAttack.AttackType == WeaponsHelper.TypeOfAttack.Melee)
        {
            if (WeaponsHelper.CanAim(isMultiplayerWeapon, character))
            {
                Log.Info(AimLine);
            }

            return;
        }

        if (!CanUseAimIK)
        {
            Log.Warning(NoAimPoseWarning, Object);
            return;
        }

        if (!WeaponsHelper.CanAim(isMultiplayerWeapon, character))
        {
            return;
        }

        if (character.anim is { } animator && !animator.GetBool(AnimatorNames.OnFloor))
        {
            aimWhileJumping = true;
        }

        if (isAimEnabled)
        {
            LeaveAim(character);
        }
        else
        {
            EnterAim(character);
        }
    }

    /// <summary>
    /// Moves the hands between standing and crouching as the character crouches or stands up, in the views that hold
    /// the weapon by its crouch pose, once no other move of the hands is under way.
    /// </summary>
    public void CrouchHands()
    {
        if (Controller is not { } character
            || character.AdjustmentScene
            || !setHandsPositionsAim
            || !setHandsPositionsObjectDetection
            || character.isAlwaysTpAimEnabled
            || character.TypeOfCamera == CharacterHelper.CameraType.FirstPerson
            || !CanUseCrouchIK
            || isAimEnabled
            || DetectObject)
        {
            return;
        }

        if (!ActiveCrouchHands)
        {
            setHandsPositionsCrouch = false;
            ActiveCrouchHands = true;
            return;
        }

        ActiveCrouchHands = false;
    }

    private bool IsAimRefused(Controller character)
    {
        if (character.isAlwaysTpAimEnabled
            || !activeAimMode
            || character.CameraController is { cameraOcclusion: true }
            || isReloadEnabled
            || character.anim is not { } animator)
        {
            return true;
        }

        return animator.GetBool(AnimatorNames.Pause)
            || !animator.GetBool(AnimatorNames.HasWeaponTaken)
            || UpperBodyPlays(animator, AnimatorNames.TakeWeaponState)
            || (isShotgun && UpperBodyPlays(animator, AnimatorNames.AttackState));
    }

    private void LeaveAim(Controller character)
    {
        if (!isMultiplayerWeapon)
        {
            Log.Info(AimLine);
            currentBulletsScatter *= AimScatterDivisor;
            aimTimeout = false;
        }

        isAimEnabled = false;
        WeaponsHelper.ReplaceRunAnimation(character, weaponAnimations.fpRun, RunSpeed, true, 1);
        if (IsOtherHandMoveUnderWay())
        {
            return;
        }

        aimWasSetBeforeAttack = false;
        StartHandsMove(character);
    }

    private void EnterAim(Controller character)
    {
        if (!isMultiplayerWeapon)
        {
            Log.Info(AimLine);
            currentBulletsScatter /= AimScatterDivisor;
            aimTimeout = false;
        }

        isAimEnabled = true;
        RunAsAimWalk(character);
        if (!IsOtherHandMoveUnderWay())
        {
            StartHandsMove(character);
        }
    }

    /// <summary>
    /// While aiming the character's run is the weapon's walk, played faster; a bullets weapon also holds its aim clip
    /// still at its start.
    /// </summary>
    public void RunAsAimWalk(Controller character) => WeaponsHelper.ReplaceRunAnimation(
        character,
        weaponAnimations.fpWalk,
        AimWalkSpeed,
        CurrentAttack.AttackType == WeaponsHelper.TypeOfAttack.Bullets,
        0);

    /// <summary>The hands are at or moving to the wall, or moving between standing and crouching.</summary>
    private bool IsOtherHandMoveUnderWay() =>
        DetectObject || !setHandsPositionsCrouch || !setHandsPositionsObjectDetection;

    /// <summary>
    /// The hands set out for their new pose, the upper body back at its idle, and walking waits for them.
    /// </summary>
    private void StartHandsMove(Controller character)
    {
        setHandsPositionsAim = false;
        if (character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson)
        {
            setCrouchHandsFirstly = false;
        }

        if (character.anim is not { } animator)
        {
            return;
        }

        animator.SetBool(AnimatorNames.CanWalkWithWeapon, false);
        if (!UpperBodyPlays(animator, AnimatorNames.TakeWeaponState))
        {
            animator.CrossFade(AnimatorNames.Idle, 0, 0, AnimatorNames.FirstPersonLayer);
            animator.CrossFade(AnimatorNames.Idle, 0, 0, AnimatorNames.ThirdPersonLayer);
        }
    }
}
