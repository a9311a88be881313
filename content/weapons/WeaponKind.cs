namespace Backblast.Content;

/// <summary>The things that people hold.</summary>
public enum WeaponKind
{
    Pistol,
    Rifle,
    Shotgun,
    SniperRifle,
    Machete,
    Grenade,
    Launcher,
}
