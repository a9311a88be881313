namespace Tamblor.Brask.Scripts;

// What the weapons' and the fists' clips call at set moments: a cartridge loaded, the magazine shown, hidden, renewed
// or dropped, a shell ejected, the blow's sound, the weapon moved from hand to hand, and the strike's hit volumes.
public sealed partial class InventoryManager
{
    /// <summary>The values of <see cref="ChangeMagazineVisibility"/>.</summary>
    public const string ShowMagazine = "show";

    public const string HideMagazine = "hide";

    public const string HideAndCreateMagazine = "hideAndCreate";

    /// <summary>The values of <see cref="ChangeParent"/>.</summary>
    public const string LeftHand = "left";

    public const string RightHand = "right";

    /// <summary>Into the right hand, gliding into its place there.</summary>
    public const string RightHandAndPlace = "rightAndPlace";

    /// <summary>A dropped magazine lies this long.</summary>
    private const float DroppedMagazineTime = 10; // seconds

    /// <summary>One cartridge into the magazine, for reloads that load one at a time.</summary>
    public void AddBullet()
    {
        if (WeaponController is { } weapon)
        {
            weapon.CurrentAttack.curAmmo += 1;
        }
    }

    /// <summary>
    /// Shows or hides the magazine model, or hides it and shows a new copy of it; other values do nothing.
    /// </summary>
    public void ChangeMagazineVisibility(string value)
    {
        if (WeaponController is not { } weapon || weapon.CurrentAttack.magazine.IfExists() is not { } magazine)
        {
            return;
        }

        switch (value)
        {
            case ShowMagazine:
                magazine.SetActive(true);
                break;
            case HideMagazine:
                magazine.SetActive(false);
                break;
            case HideAndCreateMagazine:
                weapon.HideAndCreateNewMagazine();
                break;
        }
    }

    /// <summary>The copies of the magazine fall out of the weapon and are gone a while later.</summary>
    public void DropMagazine()
    {
        if (WeaponController is not { } weapon)
        {
            return;
        }

        List<SceneObject?> copies = weapon.CurrentAttack.TempMagazine;
        foreach (SceneObject? copy in copies)
        {
            if (copy.IfExists() is { } magazine)
            {
                magazine.SetParent(null);
                magazine.Add<RigidBody>();
                magazine.Add(new DestroyObject { destroyTime = DroppedMagazineTime });
            }
        }

        copies.Clear();
    }

    /// <summary>A shell case out of the weapon's shell point.</summary>
    public void SpawnShell()
    {
        if (WeaponController?.CurrentAttack is { Shell: { } shell, ShellPoint: { } point })
        {
            ShellControll.Eject(shell, point);
        }
    }

    /// <summary>
    /// The sound of the blow: the weapon's attack sound, or the punch's with the fists or nothing selected.
    /// </summary>
    public void PlayAttackSound()
    {
        if (slots[currentSlot].weaponSlotInGame.Count > 0 && !IsFistsSelected)
        {
            if (WeaponController is { CurrentAttack.AttackAudio: { } clip } weapon)
            {
                weapon.Audio.Loops = false;
                weapon.Audio.PlayOnce(clip);
            }

            return;
        }

        if (fistAttackAudio is { } punch && Object.Get<SoundSource>() is { } source)
        {
            source.PlayOnce(punch);
        }
    }

    /// <summary>Moves the weapon in the hands into the left or the right hand; other values do nothing.</summary>
    public void ChangeParent(string side)
    {
        if (currentWeapon.IfExists() is not { } weapon || Controller is not { } character)
        {
            return;
        }

        switch (side)
        {
            case LeftHand:
                weapon.SetParent(character.BodyObjects.LeftHand);
                break;
            case RightHand or RightHandAndPlace:
                weapon.SetParent(character.BodyObjects.RightHand);
                break;
        }
    }
}
