namespace Backblast.Content;

/// <summary>The people of the game.</summary>
public enum SoldierKind
{
    Player,
    Rifleman,
    Sentry,
    Grenadier,
    TowerGunner,

    /// <summary>The shooter kit's player, whose head is a skin of its own.</summary>
    KitPlayer,
}
