namespace Tamblor.Brask.Scripts;

// What aiming asks of the view and of the character's run clip.
public static partial class WeaponsHelper
{
    /// <summary>
    /// Whether the view lets a weapon or the fists aim: never from above, while paused, or while a wall hides the view.
    /// </summary>
    public static bool CanAim(bool isMultiplayerWeapon, Controller controller)
    {
        if (isMultiplayerWeapon)
        {
            return true;
        }

        return controller.TypeOfCamera != CharacterHelper.CameraType.TopDown
            && !controller.isPause
            && controller.CameraController is not { cameraOcclusion: true };
    }

    /// <summary>
    /// Puts a clip in place of the character's run at a speed; with <paramref name="resetAnimationSpeed"/> it also sets
    /// the aim clip's speed, and a speed of exactly 0 starts the first-person layer's idle again.
    /// </summary>
    public static void ReplaceRunAnimation(
        Controller controller,
        AnimationClip? clip,
        float speedMultiplier,
        bool resetAnimationSpeed,
        float aimAnimationMultiplier)
    {
        OverrideClip(controller, AnimatorNames.WeaponRunSlot, clip);
        ApplyClipOverrides(controller);
        if (controller.anim is not { } animator)
        {
            return;
        }

        animator.SetFloat(AnimatorNames.RunAnimationMultiplier, speedMultiplier);
        if (!resetAnimationSpeed)
        {
            return;
        }

        animator.SetFloat(AnimatorNames.AimAnimationSpeed, aimAnimationMultiplier);
        if (aimAnimationMultiplier == 0)
        {
            animator.Play(AnimatorNames.Idle, 0, AnimatorNames.FirstPersonLayer);
        }
    }

    /// <summary>
    /// Puts a clip into one of the character's override slots; it plays once the overrides are applied.
    /// </summary>
    public static void OverrideClip(Controller controller, string slot, AnimationClip? clip)
    {
        if (controller.ClipOverrides is { } overrides)
        {
            overrides[slot] = clip;
        }
    }

    /// <summary>Writes the character's override slots into its animator's overrides.</summary>
    public static void ApplyClipOverrides(Controller controller)
    {
        if (controller.ClipOverrides is { } overrides)
        {
            controller.newController?.ApplyOverrides(overrides);
        }
    }
}
