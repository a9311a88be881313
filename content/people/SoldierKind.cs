namespace Backblast.Content;

/// <summary>The people of the game.</summary>
public enum SoldierKind
{
    Player,
    Rifleman,
    Sentry,
    Grenadier,
    TowerGunner,
}
