/*
 * Bakes the clips in which hands draw, stow, load and pump a weapon or raise a tool. The weapon
 * clips start from the poses in WeaponPoses and replace one hand at a time: Stowing moves the
 * right hand to the holster, while Offered tips the weapon up and AtBreech finds the left hand's
 * place beside it. Events are timed to the keys at which the hands do the work, so they have to
 * move with those keys.
 */
using Parapet;

namespace Backblast.Content;

/// <summary>
/// What the arms do with the things they hold. Each sets out from the weapon's carry and returns to it.
/// </summary>
internal static class ArmClips
{
    private static readonly Hand AtPouch = Hand.Left(-0.14f, -0.22f, 0.17f, pitch: 50, yaw: 50);
    private static readonly Hand AtHolster = new(0.27f, -0.3f, -0.04f, pitch: 85);

    /// <summary>
    /// Grip is the same in each key, the first included, so only the arms move and the hold on the
    /// weapon doesn't drift on the way.
    /// </summary>
    public static AnimationClip Equip(WeaponPoses weapon) => new Take(
        $"Equip {weapon.Name}",
        0.6f,
        (0, Stances.Upright with { Grip = weapon.Carry.Grip }),
        (0.4f, Stowing(weapon)),
        (0.85f, weapon.Carry.Nudged(new(0, 0.02f, 0.02f))),
        (1, weapon.Carry)).Bake();

    public static AnimationClip Unequip(WeaponPoses weapon) => new Take(
        $"Unequip {weapon.Name}",
        0.5f,
        (0, weapon.Carry),
        (0.6f, Stowing(weapon)),
        (1, Stances.Upright with { Grip = weapon.Carry.Grip })).Bake();

    /// <summary>
    /// The eject event at 0.2 falls while the left hand pulls down from the breech, between 0.16
    /// and 0.26. The pouch appears in two keys to make the hand pause there, for 0.08 of 1.6 s, or
    /// about 0.13 s.
    /// </summary>
    public static AnimationClip LoadMagazine(WeaponPoses weapon)
    {
        // Breech positions are all measured from this pose, even for the nudged key at 0.74. There
        // the left hand goes 0.02 m above the breech, to keep up with a weapon pushed up by 0.025
        // m.
        var offered = Offered(weapon);
        return new Take(
            $"Load magazine {weapon.Name}",
            1.6f,
            (0, weapon.Carry),
            (0.16f, offered.Reaching(AtBreech(offered, 0))),
            (0.26f, offered.Reaching(AtBreech(offered, 0.14f))),
            (0.42f, offered.Reaching(AtPouch)),
            (0.5f, offered.Reaching(AtPouch)),
            (0.66f, offered.Reaching(AtBreech(offered, 0.1f))),
            (0.74f, offered.Nudged(new(0, 0.025f, 0), new(-5, 0, 0)).Reaching(AtBreech(offered, -0.02f))),
            (1, weapon.Carry with { LeftHand = AtBreech(offered, 0) }))
        {
            Events = [new(0.2f, AnimatorNames.OnEject), new(0.74f, AnimatorNames.OnRechamber)],
        }.Bake();
    }

    /// <summary>Starts and ends at the breech, as one bullet follows another.</summary>
    public static AnimationClip LoadBullet(WeaponPoses weapon)
    {
        var offered = Offered(weapon);
        return new Take(
            $"Load bullet {weapon.Name}",
            0.65f,
            (0, offered.Reaching(AtBreech(offered, 0.03f))),
            (0.35f, offered.Reaching(AtPouch)),
            (0.75f, offered.Reaching(AtBreech(offered, 0))),
            (1, offered.Reaching(AtBreech(offered, 0.03f))))
        {
            Events = [new(0.75f, AnimatorNames.OnRechamber)],
        }.Bake();
    }

    public static AnimationClip Pump(WeaponPoses weapon)
    {
        var racked = weapon.Carry.Nudged(new(0, 0.03f, -0.01f), new(-14, 0, 0));
        // Moves the grip along the weapon, so the left hand slides on it instead of merely
        // following the tilt.
        racked.Grip.Position += Vector3.Back * 0.1f;
        return new Take($"Pump {weapon.Name}", 0.5f, (0, weapon.Carry), (0.4f, racked), (0.8f, weapon.Carry))
        {
            Events = [new(0.4f, AnimatorNames.OnEject), new(0.75f, AnimatorNames.OnRechamber)],
        }.Bake();
    }

    /// <summary>Raises a tool to a place, holds it there and lowers it again.</summary>
    public static AnimationClip UseTool(string name, Hand raised) => new Take(
        name,
        1.2f,
        (0, Stances.Upright),
        (0.3f, Stances.Upright with { RightHand = raised }),
        (1, Stances.Upright with { RightHand = raised }))
    { Intervals = 16 }.Bake();

    private static Pose Stowing(WeaponPoses weapon) =>
        Stances.Upright with { RightHand = AtHolster, Grip = weapon.Carry.Grip };

    /// <summary>The weapon tipped up so that the left hand can work on it.</summary>
    private static Pose Offered(WeaponPoses weapon) =>
        weapon.Carry with { RightHand = new(0.12f, -0.05f, 0.28f, pitch: -22, yaw: -38, roll: -20) };

    /// <summary>
    /// Measured from the right hand, so it follows the weapon. For Offered, whose right hand is at
    /// (0.12, -0.05, 0.28), a value of 0.14 gives (0.03, -0.19, 0.36); a negative value goes above
    /// the breech.
    /// </summary>
    private static Hand AtBreech(Pose pose, float below) =>
        Hand.Left(0, 0, 0, pitch: -20, yaw: 50) with { At = pose.RightHand.At + new Vector3(-0.09f, -below, 0.08f) };
}
