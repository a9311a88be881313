namespace Tamblor.Brask.Scripts;

// The inventory's set-up: at the character's first start the designer's entries are made live and the first usable one
// is taken; at every later set-up the entry that was selected is taken again.
public sealed partial class InventoryManager
{
    /// <summary>
    /// Sets the inventory up. With <paramref name="resetWeapons"/>, as at the character's first start, the entries are
    /// made and the search for the first weapon begins at the last slot and wraps to the first; otherwise the selected
    /// entry is taken again, the fists or nothing as the bare hands.
    /// </summary>
    public void InitializeParameters(bool resetWeapons)
    {
        if (Controller is not { } character || character.AdjustmentScene)
        {
            return;
        }

        currentIKWeight = 0;
        hasWeaponTaken = false;
        if (resetWeapons)
        {
            currentSlot = SlotCount - 1;
            slots[0].currentWeaponInSlot = 0;
            InstantiateWeaponsAtStart();
            FindWeapon(true, true);
        }
        else if (slots[currentSlot].SelectedWeapon is { fistAttack: false } selected && selected.weapon.Exists())
        {
            ActivateWeapon(currentSlot, false, false);
        }
        else
        {
            ActivateHandsOnlyMode(false);
        }

        character.UIManager?.CharacterUI.WeaponAmmo?.Object.SetActive(true);
        if (lineRenderer is null)
        {
            Helper.SetLineRenderer(ref lineRenderer, Object, trailMaterial);
        }

        Object.GetOrAdd<SoundSource>();
        SwitchHandCollidersOff(character);
    }

    /// <summary>
    /// Makes the live entries of every slot from the designer's, in order: weapons by copy, and the fists.
    /// </summary>
    public void InstantiateWeaponsAtStart()
    {
        hasAnyWeapon = false;
        if (Controller is not { } character || character.AdjustmentScene || Object.Get<CharacterSync>() is not null)
        {
            return;
        }

        for (int slot = 0; slot < SlotCount; slot++)
        {
            foreach (WeaponsHelper.WeaponSlotInInventory configured in slots[slot].weaponSlotInInspector)
            {
                if (configured.weapon is { } template)
                {
                    if (template.Get<WeaponController>() is not null)
                    {
                        WeaponsHelper.InstantiateWeapon(template, slot, this, character);
                    }
                }
                else if (configured.fistAttack)
                {
                    slots[slot].weaponSlotInGame.Add(new CharacterHelper.Weapon { fistAttack = true });
                }
            }
        }
    }

    private void SwitchHandCollidersOff(Controller character)
    {
        if (LeftHandCollider.IfExists() is { } left)
        {
            CharacterHelper.SetMeleeCollider(left, character, FistDamage, BraskExternalAIBridge.ColliderType.Melee);
        }

        if (RightHandCollider.IfExists() is { } right)
        {
            CharacterHelper.SetMeleeCollider(right, character, FistDamage, BraskExternalAIBridge.ColliderType.Melee);
        }
    }
}
