namespace Tamblor.Brask.Scripts;

// The search of an inventory slot for an entry that can be taken: a weapon, unless it is a hand grenade with none left,
// or the bare fists.
public static partial class CharacterHelper
{
    /// <summary>The entry's index when that entry of the slot can be taken, else -1.</summary>
    public static int CheckWeapon(InventorySlot[] slots, int currentSlot, int i)
    {
        List<Weapon> entries = slots[currentSlot].weaponSlotInGame;
        return i >= 0 && i < entries.Count && IsUsable(entries[i]) ? i : -1;
    }

    /// <summary>
    /// The first entry of the slot that can be taken, from an index up to the last entry or down to the first, else -1.
    /// The search never wraps.
    /// </summary>
    public static int FindWeapon(InventorySlot[] slots, int currentSlot, int currentWeaponIndex, bool plus)
    {
        int count = slots[currentSlot].weaponSlotInGame.Count;
        int step = plus ? 1 : -1;
        for (int i = currentWeaponIndex; i >= 0 && i < count; i += step)
        {
            if (CheckWeapon(slots, currentSlot, i) >= 0)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A weapon whose current attack is not a spent hand grenade, or the fists.</summary>
    public static bool IsUsable(Weapon entry)
    {
        if (entry.weapon.IfExists() is not { } weapon)
        {
            return entry.fistAttack;
        }

        return weapon.Get<WeaponController>() is { } controller
            && (controller.CurrentAttack.AttackType != WeaponsHelper.TypeOfAttack.Grenade
                || controller.CurrentAttack.curAmmo > 0);
    }
}
