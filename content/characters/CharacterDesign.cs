namespace Backblast.Content;

/// <summary>What to build a cover-combat character as, and where.</summary>
public sealed record CharacterDesign
{
    public const int PlayerSide = 0;
    public const int EnemySide = 1;

    /// <summary>
    /// The player of the game: on a side of its own, with the launcher, and steered by no path following.
    /// </summary>
    public static CharacterDesign Player { get; } = new()
    {
        Name = "Player",
        Kind = SoldierKind.Player,
        Side = PlayerSide,
        FollowsPaths = false,
        Weapons = [WeaponKind.Launcher],
    };

    public string Name { get; init; } = "Soldier";

    public SoldierKind Kind { get; init; } = SoldierKind.Rifleman;

    public int Side { get; init; } = EnemySide;

    /// <summary>Whether it gets the full actor that brains drive, rather than only the base.</summary>
    public bool FollowsPaths { get; init; } = true;

    /// <summary>
    /// What it carries. The first is in its hand and more than one makes an inventory; grenades come on top of those.
    /// One who carries the launcher holds every long gun as a launcher.
    /// </summary>
    public WeaponKind[] Weapons { get; init; } = [WeaponKind.Rifle];

    public bool IsTakingDamage { get; init; } = true;

    /// <summary>What one of the player's kind wears, his launcher included; none wears the shared wardrobe.</summary>
    public Wardrobe? Wardrobe { get; init; }

    public SceneObject? Parent { get; init; }

    /// <summary>Where its feet stand in the world.</summary>
    public Vector3 Position { get; init; }

    public float Yaw { get; init; }
}
