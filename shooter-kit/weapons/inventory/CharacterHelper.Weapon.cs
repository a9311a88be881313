namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>One entry of an inventory slot while the game runs: a live weapon, or the bare fists.</summary>
    public sealed class Weapon
    {
        /// <summary>The live weapon; none for the fists.</summary>
        public SceneObject? weapon;

        /// <summary>The entry is the bare hands.</summary>
        public bool fistAttack;

        /// <summary>Ammo kits that this weapon can use.</summary>
        public List<Kit> WeaponAmmoKits = [];
    }
}
