namespace Tamblor.Brask.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>How a bullet reaches what it hits.</summary>
    public enum ShootingMethod
    {
        /// <summary>The hit is resolved at once along the aim ray.</summary>
        Raycast = 0,

        /// <summary>A visible flying bullet carries the hit.</summary>
        InstantiateBullet = 1,
    }
}
