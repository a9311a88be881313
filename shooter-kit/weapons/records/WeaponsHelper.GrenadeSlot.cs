namespace Tamblor.Brask.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>A grenade and its count, kept with the weapon records; nothing holds one.</summary>
    public sealed class GrenadeSlot
    {
        public SceneObject? Grenade;

        public int grenadeAmmo;

        public WeaponController? GrenadeScript;
    }
}
