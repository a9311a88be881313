namespace Tamblor.Brask.Scripts;

// The bare fists: the punch, its clip and its hit volumes, the time-out that ends it, and the fists' keys.
public sealed partial class InventoryManager
{
    /// <summary>A melee status that switches hit volumes on; any other switches them off.</summary>
    public const string CollidersOn = "on";

    public const string CollidersOff = "off";

    // In third person a punch lasts half the time between punches.
    private const float ThirdPersonPunchShare = 0.5f;

    // Normalised fades into the whole-body punch: from the main idle, while moving, otherwise.
    private const float PunchFadeFromIdle = 0.02f;
    private const float PunchFadeWhileMoving = 0.3f;

    /// <summary>
    /// Throws a punch with the fists, at most once in the time between punches and not while paused: a clip of the
    /// arms in first person and from above, of the whole body in third person, but not while crouching there.
    /// </summary>
    public void Punch()
    {
        if (Controller is not { anim: { } animator } character)
        {
            return;
        }

        bool isLocal = !character.isRemoteCharacter;
        if (isLocal
            && (!IsFistsSelected
                || character.isPause
                || character.CameraController is { cameraPause: true }
                || _rateOfAttack < RateOfAttack))
        {
            return;
        }

        DisablePunchAttack();
        bool isThirdPerson = character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson;
        List<AnimationClip?> clips = isThirdPerson ? fistAttackFullBodyAnimations : fistAttackHandsAnimations;
        if (isLocal)
        {
            animationIndex = WeaponsHelper.GetRandomIndex(clips, ref lastAttackAnimationIndex);
        }

        string slot = AnimatorNames.WeaponAttackSlot;
        if (isThirdPerson)
        {
            string stance = animator.GetSettledState(AnimatorNames.BaseLayer).Name;
            if (character.isCrouch || stance is AnimatorNames.CrouchToIdle or AnimatorNames.CrouchIdle)
            {
                return;
            }

            slot = AnimatorNames.FullbodyMeleeAttackSlot;
        }

        AnimationClip? clip = animationIndex >= 0 && animationIndex < clips.Count ? clips[animationIndex] : null;
        if (clip is not null)
        {
            WeaponsHelper.OverrideClip(character, slot, clip);
            WeaponsHelper.ApplyClipOverrides(character);
        }

        if (WeaponsHelper.IsFullBody(character))
        {
            animator.CrossFadeByLength(AnimatorNames.Melee, PunchFade(animator), 0, AnimatorNames.BaseLayer);
        }

        if (isLocal)
        {
            if (!WeaponsHelper.HasAnimationCollidersEvent(clip))
            {
                MeleeColliders(CollidersOn);
            }

            _rateOfAttack = 0;
            activateMeleeTimer = true;
        }

        animator.SetBool(AnimatorNames.Attack, true);
        animator.CrossFade(AnimatorNames.AttackState, 0, 0, AnimatorNames.FirstPersonLayer);
    }

    /// <summary>
    /// Counts the time since the last punch; a punch's attack pose ends once it has played, and its hit volumes go off
    /// once the time between punches has passed, whether or not it had a clip.
    /// </summary>
    public void MeleeAttackTimeout()
    {
        _rateOfAttack += Time.Delta;
        if (!activateMeleeTimer)
        {
            return;
        }

        if (_rateOfAttack > PunchLength())
        {
            DisablePunchAttack();
        }

        if (_rateOfAttack > RateOfAttack)
        {
            MeleeColliders(CollidersOff);
            activateMeleeTimer = false;
        }
    }

    /// <summary>Ends the punch's attack pose.</summary>
    public void DisablePunchAttack()
    {
        if (Controller?.anim is { } animator)
        {
            animator.SetBool(AnimatorNames.Attack, false);
            animator.SetBool(AnimatorNames.Pause, false);
        }
    }

    /// <summary>
    /// Switches the hit volumes of a strike on with "on", and off with anything else: a held melee weapon's, or else
    /// the fists'. Clips call it at the moments of their blows.
    /// </summary>
    public void MeleeColliders(string status)
    {
        bool isOn = status == CollidersOn;
        if (WeaponController is { } weapon && weapon.CurrentAttack.AttackType == WeaponsHelper.TypeOfAttack.Melee)
        {
            weapon.CurrentAttack.AttackCollider.IfExists()?.Enabled = isOn;
            return;
        }

        LeftHandCollider.IfExists()?.Enabled = isOn;
        RightHandCollider.IfExists()?.Enabled = isOn;
    }

    private static float PunchFade(Animator animator)
    {
        if (animator.GetSettledState(AnimatorNames.BaseLayer).Name == AnimatorNames.MainIdle)
        {
            return PunchFadeFromIdle;
        }

        return animator.GetBool(AnimatorNames.Move) ? PunchFadeWhileMoving : 0;
    }

    /// <summary>
    /// The arms' punch clip in first person and from above, none when it has no clip; half the time between punches in
    /// third person, where the whole body punches.
    /// </summary>
    private float PunchLength()
    {
        if (Controller is { TypeOfCamera: CharacterHelper.CameraType.ThirdPerson })
        {
            return RateOfAttack * ThirdPersonPunchShare;
        }

        return animationIndex >= 0 && animationIndex < fistAttackHandsAnimations.Count
            ? fistAttackHandsAnimations[animationIndex]?.Length ?? 0
            : 0;
    }

    /// <summary>
    /// The fists punch on the attack key or the attack button; the aim key toggles their aim and the gamepad's aim
    /// button aims while it is held.
    /// </summary>
    private void CheckFistsButtons(Controller character, ProjectSettings settings)
    {
        bool attackIsOn = settings.IsActive(ActivityFlags.Attack);
        bool isPressed = !settings.mobileDebug
            && (InputHelper.WasKeyboardOrMouseButtonPressed(settings.KeyboardControl(KeyboardSlots.Attack))
                || InputHelper.WasGamepadButtonPressed(settings.GamepadControl(GamepadSlots.Attack)));
        if (attackIsOn && (isPressed || uiButtonAttack))
        {
            Punch();
        }

        if (settings.mobileDebug)
        {
            return;
        }

        bool aimIsOn = settings.IsActive(ActivityFlags.Aim);
        if (aimIsOn && InputHelper.WasKeyboardOrMouseButtonPressed(settings.KeyboardControl(KeyboardSlots.Aim)))
        {
            Aim();
            activeAimByGamepadButton = false;
        }

        bool cameraAims = character.CameraController is { isCameraAimEnabled: true };
        if (aimIsOn && InputHelper.IsGamepadButtonPressed(settings.GamepadControl(GamepadSlots.Aim), character))
        {
            if (!cameraAims)
            {
                Aim();
                activeAimByGamepadButton = true;
            }
        }
        else if (cameraAims && activeAimByGamepadButton)
        {
            Aim();
            activeAimByGamepadButton = false;
        }
    }
}
