namespace Tamblor.Brask.Scripts;

// The magazine model that the reload clips hand around, and the reload itself: asked for by its button or begun by
// itself on an empty magazine, timed by the reload clip, cancelled by a second press, and ended when the weapon is put
// away.
public sealed partial class WeaponController
{
    /// <summary>The weapon counts as reloaded this long before the reload clip ends.</summary>
    private const float ReloadLead = 0.3f; // seconds

    /// <summary>After a reload the character walks with the weapon again this much later.</summary>
    private const float WalkAfterReloadDelay = 0.5f; // seconds

    private const string MissingReloadAudioWarning =
        "(Weapon) <color=yellow>Missing component</color> [ReloadAudio]. Add it, otherwise the sound of reloading "
        + "won't be played.";

    /// <summary>The length of the reload clip when the reload began, which times both of its steps.</summary>
    private float _reloadLength;

    /// <summary>
    /// Reloads the magazine from the reserve, or cancels a reload that the button began. Nothing for hand grenades,
    /// during a shot, with a full magazine or an empty reserve, in a crouch's move, while both the game and the view
    /// are paused, or with the muzzle against a wall. In first person an aiming weapon first leaves the aim.
    /// </summary>
    public void Reload()
    {
        if (reloadProcessHasBeenStarted && !startAutoReloadProcess)
        {
            CancelReload();
            return;
        }

        if (Controller is not { anim: { } animator } character || IsReloadRefused(character, animator))
        {
            return;
        }

        reloadProcessHasBeenStarted = true;
        if (character.TypeOfCamera == CharacterHelper.CameraType.FirstPerson && isAimEnabled)
        {
            Aim(false, false, false);
            StartSequence(nameof(ReloadTimeout));
            return;
        }

        StartReload();
    }

    /// <summary>
    /// Waits for the hands to leave the aim and the first-person layer to be at its idle, then reloads.
    /// </summary>
    public IEnumerable<Wait> ReloadTimeout()
    {
        while (!setHandsPositionsAim
            || Controller?.anim?.GetSettledState(AnimatorNames.FirstPersonLayer).Name != AnimatorNames.Idle)
        {
            yield return Wait.NextFrame;
        }

        StartReload();
    }

    /// <summary>
    /// Moves the reserve into the magazine shortly before the reload clip ends; the weapon works again then.
    /// </summary>
    public IEnumerable<Wait> ReloadProcess()
    {
        float wait = _reloadLength - ReloadLead;
        if (wait > 0)
        {
            yield return Wait.Seconds(wait);
        }

        isReloadEnabled = false;
        reloadProcessHasBeenStarted = false;
        FillMagazine(CurrentAttack);
        attackAudioPlay = false;
        startAutoReloadProcess = false;
    }

    /// <summary>
    /// The end of the reload clip: the reload pose ends, and walking with the weapon waits a little more.
    /// </summary>
    public IEnumerable<Wait> DisableAnimation()
    {
        if (_reloadLength > 0)
        {
            yield return Wait.Seconds(_reloadLength);
        }

        Controller?.anim?.SetBool(AnimatorNames.CanWalkWithWeapon, false);
        Controller?.anim?.SetBool(AnimatorNames.Reload, false);
        StartSequence(nameof(WalkWithWeaponTimeout));
    }

    /// <summary>Lets the character walk with the weapon in its hands again after a short while.</summary>
    public IEnumerable<Wait> WalkWithWeaponTimeout()
    {
        yield return Wait.Seconds(WalkAfterReloadDelay);
        Controller?.anim?.SetBool(AnimatorNames.CanWalkWithWeapon, true);
    }

    /// <summary>The reload sound once, or a warning that the weapon has none.</summary>
    public void PlayReloadAudio()
    {
        if (CurrentAttack.ReloadAudio is { } clip)
        {
            Audio.PlayOnce(clip);
        }
        else
        {
            Log.Warning(MissingReloadAudioWarning, Object);
        }
    }

    /// <summary>
    /// Stops a reload where it stands, moving no ammunition, and puts the weapon back into the right hand.
    /// </summary>
    public void CancelReload()
    {
        isReloadEnabled = false;
        canceledReload = true;
        reloadProcessHasBeenStarted = false;
        attackAudioPlay = false;
        startAutoReloadProcess = false;
        Controller?.anim?.SetBool(AnimatorNames.CanWalkWithWeapon, false);
        Controller?.anim?.SetBool(AnimatorNames.Reload, false);
        WeaponManager?.ChangeParent(InventoryManager.RightHandAndPlace);
        Audio.Stop();
        StartSequence(nameof(WalkWithWeaponTimeout));
        StopSequences(nameof(DisableAnimation));
        reloadRoutine?.Stop();
        StopSequences(nameof(ReloadTimeout));
    }

    /// <summary>
    /// Hides the magazine model and shows a copy of it in its place: for a rocket weapon, the next rocket.
    /// </summary>
    public void HideAndCreateNewMagazine() => HideAndCreateNewMagazine(CurrentAttack);

    private void HideAndCreateNewMagazine(WeaponsHelper.Attack attack)
    {
        if (attack.magazine.IfExists() is not { } magazine)
        {
            return;
        }

        magazine.SetActive(false);
        if (attack.AttackType == WeaponsHelper.TypeOfAttack.Rockets)
        {
            foreach (ParticleEmitter? effect in attack.attackEffects)
            {
                effect.IfExists()?.Stop();
            }
        }

        SceneObject copy = magazine.Copy(magazine.Parent);
        copy.LocalPosition = magazine.LocalPosition;
        copy.LocalEulerAngles = magazine.LocalEulerAngles;
        copy.SetActive(true);
        attack.TempMagazine.Add(copy);
    }

    /// <summary>The reserve fills the magazine as far as it goes.</summary>
    private static void FillMagazine(WeaponsHelper.Attack attack)
    {
        float need = attack.maxAmmo - attack.curAmmo;
        if (attack.inventoryAmmo < need)
        {
            attack.curAmmo += attack.inventoryAmmo;
            attack.inventoryAmmo = 0;
        }
        else
        {
            attack.inventoryAmmo -= need;
            attack.curAmmo += need;
        }
    }

    private bool IsReloadRefused(Controller character, Animator animator)
    {
        WeaponsHelper.Attack attack = CurrentAttack;
        if (attack.AttackType == WeaponsHelper.TypeOfAttack.Grenade
            || (!isMultiplayerWeapon && UpperBodyPlays(animator, AnimatorNames.AttackState))
            || isReloadEnabled
            || reloadProcessHasBeenStarted)
        {
            return true;
        }

        string stance = animator.GetSettledState(AnimatorNames.BaseLayer).Name;
        if (character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson
            && character.isCrouch
            && stance is not (AnimatorNames.CrouchIdle or AnimatorNames.CrouchAimIdle))
        {
            return true;
        }

        return !isMultiplayerWeapon
            && (attack.inventoryAmmo <= 0
                || attack.curAmmo >= attack.maxAmmo
                || (character.isPause && character.CameraController is { cameraPause: true })
                || DetectObject);
    }

    private void StartReload()
    {
        isReloadEnabled = true;
        Controller?.anim?.SetBool(AnimatorNames.Reload, true);
        PlayReloadAudio();
        _reloadLength = CurrentAttack.reloadAnimation?.Length ?? 0;
        reloadRoutine?.Stop();
        reloadRoutine = StartSequence(nameof(ReloadProcess));
        StopSequences(nameof(DisableAnimation));
        StartSequence(nameof(DisableAnimation));
    }

    /// <summary>
    /// Putting the weapon away has stopped its reload's steps; the reload ends with them, moving no ammunition, so that
    /// the weapon fires, aims and switches again when it is taken out.
    /// </summary>
    private void EndReloadOnPutAway()
    {
        bool wasReloading = isReloadEnabled;
        isReloadEnabled = false;
        reloadProcessHasBeenStarted = false;
        startAutoReloadProcess = false;
        attackAudioPlay = false;
        reloadRoutine = null;
        if (wasReloading)
        {
            Controller?.anim?.SetBool(AnimatorNames.Reload, false);
        }
    }
}
