/*
 * Holds the poses for each kind of weapon, from which the arm, trunk and strike clips are made.
 * Carry and Low build on Stances.Upright, so that they move the arms alone, while Aim mostly
 * builds on Stances.Braced and sets the trunk too. Holding ties the left hand to a WeaponGrip;
 * kinds without one place their hands directly. Low follows from Carry unless a weapon sets its
 * own.
 */
namespace Backblast.Content;

/// <summary>How one kind of weapon is held. All but <see cref="Aim"/> are poses for the arms alone.</summary>
/// <param name="Name">Names the clips.</param>
/// <param name="Carry">While standing or on the move.</param>
/// <param name="Aim">Trunk and arms, with the muzzle pointing straight ahead.</param>
internal sealed record WeaponPoses(string Name, Pose Carry, Pose Aim)
{
    /// <summary>
    /// Has to stay above the weapons, as does ElbowUnder: static initialisers run in the order they
    /// are written, and the weapons would otherwise read default values.
    /// </summary>
    private static readonly Pose Arms = Stances.Upright;
    private static readonly Vector3 ElbowUnder = new(-0.35f, -1, 0);

    public static WeaponPoses Unarmed { get; } = new("Unarmed", Arms, Stances.Standing);

    public static WeaponPoses Pistol { get; } = new(
        "Pistol",
        Arms.Holding(WeaponGrip.Pistol, new(0.04f, -0.2f, 0.36f, pitch: 38, yaw: -10)),
        Stances.Braced.Holding(WeaponGrip.Pistol, new(0.05f, 0.24f, 0.56f)) with
        {
            Chest = new(8, 8, 0),
            Head = new(6, 0, -4),
        });

    /// <summary>
    /// Holding already puts the left hand on the grip; the LeftHand set in Aim is there for its
    /// elbow, which points down and a little outward.
    /// </summary>
    public static WeaponPoses Rifle { get; } = new(
        "Rifle",
        Arms.Holding(WeaponGrip.Rifle, new(0.11f, -0.12f, 0.25f, pitch: 20, yaw: -58, roll: 8)),
        Stances.Braced.Holding(WeaponGrip.Rifle, new Hand(0.135f, 0.15f, 0.3f).Elbowing(1, -0.7f, -0.2f)) with
        {
            Chest = new(8, 42, 0),
            Head = new(10, 4, -12),
            LeftHand = Arms.LeftHand with { Elbow = ElbowUnder },
        });

    public static WeaponPoses Launcher { get; } = new(
        "Launcher",
        Arms.Reaching(Arms.LeftHand.Elbowing(-1, -0.4f, -0.25f))
            .Holding(WeaponGrip.Launcher, new(0.09f, -0.16f, 0.28f, pitch: -32, yaw: -66, roll: -10)),
        Stances.Braced.Holding(WeaponGrip.Launcher, new Hand(0.205f, 0.15f, 0.25f).Elbowing(0.7f, -1, 0)) with
        {
            Chest = new(5, 30, 3),
            Head = new(4, 2, -4),
            LeftHand = Arms.LeftHand with { Elbow = ElbowUnder },
        })
    {
        // Replaces the usual Low, which would add 30 degrees to a carry already pitched at -32.
        // This one stops at -48 and holds the launcher further to the right.
        Low = Arms.Holding(WeaponGrip.Launcher, new(0.2f, -0.08f, 0.24f, pitch: -48, yaw: -40)),
    };

    public static WeaponPoses Shield { get; } = new(
        "Shield",
        Arms.Reaching(Hand.Left(-0.04f, -0.05f, 0.32f, yaw: 70)) with
        {
            RightHand = new(0.26f, -0.2f, 0.28f, pitch: 30),
        },
        Stances.Braced.Reaching(Hand.Left(-0.04f, 0.05f, 0.38f, yaw: 70)) with
        {
            Chest = new(9, 5, 0),
            RightHand = new(0.24f, 0.2f, 0.52f),
        });

    public static WeaponPoses Fists { get; } = new(
        "Fists",
        Arms.WithHands(new(0.18f, 0.02f, 0.3f, pitch: -40, yaw: -20, roll: 20)),
        Stances.Braced.WithHands(new(0.13f, 0.18f, 0.3f, pitch: -60, yaw: -15, roll: 15)));

    /// <summary>
    /// The left hand hangs as in Upright during Carry, and comes up in front only in Aim.
    /// </summary>
    public static WeaponPoses Machete { get; } = new(
        "Machete",
        Arms with { RightHand = new(0.3f, -0.3f, 0.24f, pitch: 30) },
        Stances.Braced.Reaching(Hand.Left(-0.15f, 0, 0.32f, pitch: -30, yaw: 25)) with
        {
            RightHand = new(0.28f, 0, 0.26f, pitch: -25),
        });

    /// <summary>While crouching, when the trunk leans over the weapon.</summary>
    public Pose Low { get; private init; } = Carry.Nudged(new(0, 0.04f, 0), new(-30, 0, 0));
}
