namespace Tamblor.Brask.Scripts;

// The buttons through which the game's level, the touch controls and the inventory panel drive the character: aim,
// attack, reload, the attack mode, pick-up and the touch inventory button.
public sealed partial class InventoryManager
{
    /// <summary>How long one press of the attack button counts as held.</summary>
    public const float AttackButtonTime = 1; // seconds

    private const string WeaponAimLine = "WeaponController";
    private const string HandsAimLine = "clickhereaim";
    private const string CameraAimLine = "click here";

    /// <summary>
    /// Presses the attack button for a second, on the inventory and on the weapon held now. Every press lets go of the
    /// button a second after it, whatever came between; a single shot lets go of the weapon's at once.
    /// </summary>
    public void UIAttack()
    {
        uiButtonAttack = true;
        WeaponController?.uiButtonAttack = true;
        CallLater(UIEndAttack, AttackButtonTime);
    }

    /// <summary>
    /// Lets go of the attack button, on the inventory and on the weapon held now, whose empty click re-arms.
    /// </summary>
    public void UIEndAttack()
    {
        uiButtonAttack = false;
        if (WeaponController is { } weapon)
        {
            weapon.wasEmptyMagSoundPlayed = false;
            weapon.uiButtonAttack = false;
        }
    }

    /// <summary>Toggles the aim: of the fists when they are selected, else of the weapon in the hands.</summary>
    public void UIAim()
    {
        if (IsFistsSelected)
        {
            Aim();
        }
        else if (WeaponController is { } weapon)
        {
            Log.Info(WeaponAimLine);
            weapon.Aim(false, false, false);
        }
    }

    /// <summary>Toggles the aim of the fists when they are selected.</summary>
    public void NotAimUI()
    {
        if (IsFistsSelected)
        {
            Aim();
        }
    }

    /// <summary>
    /// The aim of the bare hands, which only the camera takes: refused where the view cannot aim, and with a weapon
    /// selected, which aims by itself.
    /// </summary>
    public void Aim()
    {
        Log.Info(HandsAimLine);
        if (Controller is not { } character || !WeaponsHelper.CanAim(false, character))
        {
            return;
        }

        if (slots[currentSlot].weaponSlotInGame.Count == 0 || IsFistsSelected)
        {
            Log.Info(CameraAimLine);
        }
    }

    public void UIReload() => WeaponController?.Reload();

    public void UIChangeAttackType() => WeaponController?.ChangeAttack();

    /// <summary>Presses the pick-up button; the next look at a pick-up takes it.</summary>
    public void UIPickUp() => pickUpUiButton = true;

    /// <summary>The touch inventory button went down.</summary>
    public void UIActivateInventory() => pressedUIInventoryButton = true;

    /// <summary>The touch inventory button came up.</summary>
    public void UIDeactivateInventory() => pressedUIInventoryButton = false;
}
