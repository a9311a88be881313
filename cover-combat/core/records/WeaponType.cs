namespace Parapet;

/// <summary>The animation set of a weapon.</summary>
public enum WeaponType
{
    Pistol,
    Rifle,
    Shotgun,
    Sniper,
    Fist,
    Machete,
}
