namespace Tamblor.Brask.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>
    /// One fire mode of a bullets attack. When it becomes current its damage, rate, spread and picture are copied into
    /// the attack.
    /// </summary>
    public sealed class BulletsSettings
    {
        /// <summary>The mode can be used.</summary>
        public bool Active = true;

        /// <summary>Damage of one hit in this mode, -100 to 100.</summary>
        public int weapon_damage;

        /// <summary>Time between shots in this mode, seconds, 0 to 10.</summary>
        public float RateOfShoot = 0.5f;

        /// <summary>Horizontal spread in this mode, 0 to 2.</summary>
        public float bulletsScatterX = 0.02f;

        /// <summary>Vertical spread in this mode, 0 to 2.</summary>
        public float bulletsScatterY = 0.02f;

        /// <summary>The HUD picture of this mode.</summary>
        public Texture? attackImage;
    }
}
