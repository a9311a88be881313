namespace Tamblor.Brask.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>What an attack mode does when it fires.</summary>
    public enum TypeOfAttack
    {
        /// <summary>Hit-scan or flying bullets, single or automatic by the fire mode; optionally a shotgun.</summary>
        Bullets = 0,

        /// <summary>A rocket flies from the muzzle.</summary>
        Rockets = 1,

        /// <summary>A grenade is launched on a ballistic path.</summary>
        GrenadeLauncher = 2,

        /// <summary>Flame while the button is held; the ammunition counts seconds.</summary>
        Flame = 3,

        /// <summary>A strike animation with a damage collider.</summary>
        Melee = 4,

        /// <summary>The weapon is itself a hand grenade, which is thrown.</summary>
        Grenade = 5,

        /// <summary>Automatic bullets that fire only once the barrel spins fast enough.</summary>
        Minigun = 6,
    }
}
