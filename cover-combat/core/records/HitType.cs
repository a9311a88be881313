/*
 * Classifies hits in an order that matters: Hit.IsMelee tests Fist through SniperMelee.
 */
namespace Parapet;

/// <summary>What dealt a hit.</summary>
public enum HitType
{
    Pistol,
    Rifle,
    Shotgun,
    Sniper,
    Fist,
    Machete,
    PistolMelee,
    RifleMelee,
    ShotgunMelee,
    SniperMelee,
    Explosion,
}
