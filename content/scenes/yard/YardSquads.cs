namespace Backblast.Content;

/// <summary>The yard's two squads, who hunt each other. The southern one is on the player's side.</summary>
public static class YardSquads
{
    // Enough for a fight to last, and for a brawler to cross the yard under fire.
    private const float GunmanHealth = 200;
    private const float BrawlerHealth = 450;

    // As they stand in the south; the other squad is the same, turned about the middle.
    private static readonly (float X, float Z, SoldierKind Look, WeaponKind[] Weapons)[] Members =
    [
        (-9, -16, SoldierKind.Rifleman, [WeaponKind.Rifle]),
        (-4, -16, SoldierKind.Grenadier, [WeaponKind.Rifle, WeaponKind.Grenade]),
        (5, -16, SoldierKind.Grenadier, [WeaponKind.Pistol, WeaponKind.Grenade]),
        (10, -15, SoldierKind.Rifleman, [WeaponKind.Shotgun]),
        (-13, -20, SoldierKind.Sentry, [WeaponKind.Machete]),
    ];

    public static void Build()
    {
        BuildSquad(CharacterDesign.PlayerSide, yaw: 0);
        BuildSquad(CharacterDesign.EnemySide, yaw: 180);
    }

    private static void BuildSquad(int side, float yaw)
    {
        foreach (var (x, z, look, weapons) in Members)
        {
            var design = new CharacterDesign
            {
                Side = side,
                Kind = side == CharacterDesign.PlayerSide ? SoldierKind.Player : look,
                Weapons = weapons,
                Position = Quaternion.Euler(0, yaw, 0) * new Vector3(x, 0, z),
                Yaw = yaw,
            };

            var isBrawler = weapons[0] == WeaponKind.Machete;
            var health = Enemies.Build(design, isBrawler ? Brains.Brawler : Brains.Hunter).Health;
            health.Health = health.MaxHealth = isBrawler ? BrawlerHealth : GunmanHealth;
        }
    }
}
