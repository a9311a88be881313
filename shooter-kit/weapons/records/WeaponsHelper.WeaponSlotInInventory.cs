namespace Tamblor.Brask.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>One configured entry of an inventory slot: a weapon template, or the bare fists.</summary>
    public sealed class WeaponSlotInInventory
    {
        public SceneObject? weapon;

        /// <summary>The entry is the bare fists.</summary>
        public bool fistAttack;
    }
}
