/*
 * Bakes clips for aiming, shooting, blocking and throwing grenades. Held poses become stills, and
 * the moving clips start from the same poses: Shoot from the weapon's Aim, TakeBlow from Guard and
 * Throw from GrenadeReady. This lets a movement take over from its still without a jump, as long
 * as both keep using the shared pose.
 */
namespace Backblast.Content;

/// <summary>What trunk and arms do together while the legs go their own way.</summary>
internal static class TrunkClips
{
    private static readonly Pose GrenadeReady = Stances.Braced with
    {
        Chest = new(2, 35, 0),
        LeftHand = Hand.Left(-0.1f, 0.05f, 0.42f, pitch: -15, yaw: 20),
        RightHand = new(new(0.33f, 0.3f, -0.08f), new(-85, 0, 0), new(1, -0.6f, -0.2f)),
    };

    private static readonly Pose Guard = Stances.Braced.WithHands(new(0.1f, 0.27f, 0.3f, pitch: -65, yaw: -30)) with
    {
        Chest = new(14, 10, 0),
        Head = new(18, 0, 0),
    };

    /// <summary>
    /// The chest winds from a yaw of 35 to 58, then sweeps to -28 as the arm comes over. The right
    /// hand is highest at 0.5, 0.45 s into the throw, which is the moment of letting go. All keys
    /// are for the right hand.
    /// </summary>
    private static readonly Curve<Pose> Throwing = new(
        (0, GrenadeReady),
        (0.3f, GrenadeReady with
        {
            Chest = new(-10, 58, -6),
            LeftHand = Hand.Left(-0.05f, 0.3f, 0.52f, pitch: -25),
            RightHand = new(new(0.28f, 0.34f, -0.36f), new(-125, 0, 0), new(1, -0.4f, -0.3f)),
        }),
        (0.5f, GrenadeReady with
        {
            Chest = new(10, -5, 6),
            LeftHand = Hand.Left(-0.3f, -0.05f, 0.2f, pitch: 10),
            RightHand = new(new(0.26f, 0.62f, 0.28f), new(-60, 0, 0), new(1, -0.2f, 0)),
        }),
        (0.7f, GrenadeReady with
        {
            Chest = new(24, -28, 4),
            LeftHand = Hand.Left(-0.32f, -0.2f, -0.05f, pitch: 50),
            RightHand = new(new(-0.02f, -0.12f, 0.52f), new(35, -25, 0), new(1, -0.3f, 0)),
        }),
        (1, Stances.Standing));

    public static AnimationClip Aim(WeaponPoses weapon) => Take.Still($"Aim {weapon.Name}", weapon.Aim);

    /// <summary>The cheek pressed down behind a scope.</summary>
    public static AnimationClip Scope(WeaponPoses weapon) =>
        Take.Still($"Scope {weapon.Name}", weapon.Aim.Nudged(new(-0.015f, 0.015f, 0)) with { Head = new(14, 2, -16) });

    /// <summary>One shot's kick, with the whole body braced.</summary>
    public static AnimationClip Shoot(WeaponPoses weapon) => new Take(
        $"Shoot {weapon.Name}",
        0.4f,
        (0, weapon.Aim),
        (0.16f, weapon.Aim.Nudged(new(0, 0.012f, -0.045f), new(-5, 0, 0)) with
        {
            Hips = weapon.Aim.Hips - new Vector3(0, 0, 0.012f),
            Chest = weapon.Aim.Chest + new Vector3(-4, 4, 0),
        }),
        (1, weapon.Aim))
    {
        // The kick peaks early, at 0.16. Twelve even intervals put a sample at 0.167, close enough
        // to keep the peak sharp.
        Intervals = 12,
    }.Bake();

    public static AnimationClip Block() => Take.Still("Block", Guard);

    /// <summary>
    /// The fists are driven from 0.3 to 0.18 m ahead and the chest rocks back from 14 to -4
    /// degrees, then Guard is restored.
    /// </summary>
    public static AnimationClip TakeBlow() => new Take(
        "Take blow",
        0.35f,
        (0, Guard),
        (0.25f, Guard.WithHands(Guard.RightHand with { At = new(0.1f, 0.3f, 0.18f) }) with { Chest = new(-4, 16, 0) }),
        (1, Guard)).Bake();

    /// <summary>
    /// Mirroring matches Throw, whose first pose is this one for the same hand.
    /// </summary>
    public static AnimationClip HoldGrenade(bool left) =>
        Take.Still("Hold grenade", left ? GrenadeReady.Mirrored : GrenadeReady);

    /// <summary>An overarm throw that lets go half way through.</summary>
    public static AnimationClip Throw(bool left) =>
        new Take("Throw", 0.9f, time => left ? Throwing.At(time).Mirrored : Throwing.At(time)).Bake();
}
