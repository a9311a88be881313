namespace Parapet;

/// <summary>
/// The set of body animations that goes with a weapon, and the variant within it. The default is unarmed.
/// </summary>
internal readonly record struct WeaponPose(int Body, int Variant)
{
    private static readonly WeaponPose Pistol = new(1, 0);
    private static readonly WeaponPose Rifle = new(2, 0);
    private static readonly WeaponPose ScopedRifle = new(2, 1);
    private static readonly WeaponPose Shotgun = new(2, 2);
    private static readonly WeaponPose Shielded = new(3, 1);
    private static readonly WeaponPose Fist = new(4, 0);
    private static readonly WeaponPose Machete = new(5, 0);

    public static WeaponPose OfGun(WeaponType type, bool hasShield, bool isScoping) => type switch
    {
        > WeaponType.Sniper => default,
        _ when hasShield => Shielded,
        WeaponType.Pistol => Pistol,
        WeaponType.Shotgun => Shotgun,
        _ => isScoping ? ScopedRifle : Rifle,
    };

    public static WeaponPose OfMelee(WeaponType type, bool hasShield) => type switch
    {
        WeaponType.Fist => Fist,
        WeaponType.Machete => Machete,
        _ => OfGun(type, hasShield, isScoping: false),
    };

    /// <summary>The number by which the graph knows a kind of gun or melee weapon.</summary>
    public static int KindOf(WeaponType type) => type switch
    {
        WeaponType.Pistol => 1,
        WeaponType.Rifle or WeaponType.Shotgun or WeaponType.Sniper => 2,
        WeaponType.Fist => 3,
        WeaponType.Machete => 4,
        _ => 0,
    };
}
