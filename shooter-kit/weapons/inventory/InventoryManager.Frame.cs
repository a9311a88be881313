namespace Tamblor.Brask.Scripts;

// The inventory's frame, for the character that plays: the held weapon's head bob, the flash's fade, the weapon keys,
// the fists, and the HUD's ammunition text and pictures.
public sealed partial class InventoryManager
{
    protected override void OnUpdate()
    {
        if (inMultiplayerLobby
            || Controller is not { } character
            || character.isRemoteCharacter
            || !character.ActiveCharacter
            || character.AdjustmentScene)
        {
            return;
        }

        if (WeaponController is { resetBobbing: true } weapon)
        {
            character.CameraController?.InitializeHeadBobbingValues(weapon);
            weapon.resetBobbing = false;
        }

        FlashEffect();
        if (character.projectSettings is { } settings)
        {
            CheckWeaponKeys(settings);
            if (slots[currentSlot].weaponSlotInGame.Count > 0 && IsFistsSelected)
            {
                CheckFistsButtons(character, settings);
            }
        }

        MeleeAttackTimeout();
        if (character.UIManager is { } ui)
        {
            ShowAmmo(ui.CharacterUI);
            ShowWeaponImages(ui.CharacterUI);
        }
    }

    /// <summary>The weapon-up and weapon-down keys, both switched on by one activity flag.</summary>
    private void CheckWeaponKeys(ProjectSettings settings)
    {
        if (!settings.IsActive(ActivityFlags.ChangeWeapon))
        {
            return;
        }

        if (InputHelper.WasKeyboardOrMouseButtonPressed(settings.KeyboardControl(KeyboardSlots.NextWeapon))
            || InputHelper.WasGamepadButtonPressed(settings.GamepadControl(GamepadSlots.NextWeapon)))
        {
            WeaponUp();
        }

        if (InputHelper.WasKeyboardOrMouseButtonPressed(settings.KeyboardControl(KeyboardSlots.PreviousWeapon))
            || InputHelper.WasGamepadButtonPressed(settings.GamepadControl(GamepadSlots.PreviousWeapon)))
        {
            WeaponDown();
        }
    }
}
