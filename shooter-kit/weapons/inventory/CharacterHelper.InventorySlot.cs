namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>
    /// One of the inventory's eight slots: the entries that the designer puts in it, the entries that exist while the
    /// game runs, and which of those is selected.
    /// </summary>
    public sealed class InventorySlot
    {
        /// <summary>
        /// Index of the selected entry in <see cref="weaponSlotInGame"/>; -1 and beyond the end select none.
        /// </summary>
        public int currentWeaponInSlot;

        /// <summary>Each a weapon template or the bare fists; a new slot holds one entry that is neither.</summary>
        public List<WeaponsHelper.WeaponSlotInInventory> weaponSlotInInspector = [new()];

        /// <summary>The entries that exist at run time, in the order in which they were added.</summary>
        public List<Weapon> weaponSlotInGame = [];

        /// <summary>
        /// The selected entry; none when the selection lies outside the entries, as in an empty slot.
        /// </summary>
        public Weapon? SelectedWeapon => currentWeaponInSlot >= 0 && currentWeaponInSlot < weaponSlotInGame.Count
            ? weaponSlotInGame[currentWeaponInSlot]
            : null;
    }
}
