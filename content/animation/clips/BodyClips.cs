/*
 * Bakes whole-body clips: shuffling, flinching, striking, dying, getting up and gesturing. Shuffle
 * computes its pose from the time, while the others blend between keys that vary a stance. Flinch
 * and Strike return to the pose they set out from, and the gestures to Stances.Standing. Die ends
 * in Lying, where GetUp begins, and both pass through Sitting, so a change to either pose affects
 * both clips.
 */
namespace Backblast.Content;

/// <summary>What the whole body does on the spot.</summary>
internal static class BodyClips
{
    private static readonly Pose Lying = Stances.Upright.WithHands(new(0.52f, -0.07f, 0.12f, yaw: 45, roll: 80)) with
    {
        Hips = new(0, 0.15f, -0.45f),
        Pelvis = new(-86, 0, 0),
        Chest = new(-88, 0, 0),
        Head = new(-84, 0, 20),
        LeftFoot = new(-0.2f, 0, 0.4f, yaw: -20, tilt: -60),
        RightFoot = new(0.2f, 0, 0.2f, yaw: 20, tilt: -20),
    };

    /// <summary>
    /// The hips stay within 3 cm of where Lying has them, so the trunk folds about the seat instead
    /// of sliding over the ground.
    /// </summary>
    private static readonly Pose Sitting = Lying.WithHands(new(0.36f, -0.3f, 0.06f, pitch: 22, yaw: 25)) with
    {
        Hips = new(0, 0.17f, -0.42f),
        Pelvis = new(-35, 0, 0),
        Chest = new(-8, 0, 0),
        Head = new(18, 0, 0),
        LeftFoot = new(-0.18f, 0, 0.14f, yaw: -10),
        RightFoot = new(0.18f, 0, 0.02f, yaw: 20),
    };

    /// <summary>Lifts one foot and then the other, for a body that is being turned or slid into place.</summary>
    public static AnimationClip Shuffle(string name, Pose stance, float seconds) => new Take(name, seconds, time =>
    {
        // One wave drives both feet: above zero it lifts the left, below zero the right, so they
        // are never up together. At 1 the left foot is 0.06 m up and the hips are 0.02 m to the
        // right, over the standing foot, and 0.01 m lower.
        var (pose, step) = (stance, Take.Wave(time));
        pose.LeftFoot.At += Vector3.UnitY * (0.06f * MathF.Max(step, 0));
        pose.RightFoot.At += Vector3.UnitY * (0.06f * MathF.Max(-step, 0));
        pose.Hips += new Vector3(0.02f * step, -0.01f * step * step, 0);
        return pose;
    })
    {
        Loops = true,
        Intervals = 8,
    }.Bake();

    /// <summary>
    /// A flinch away from a blow that comes from a heading, in degrees clockwise from straight ahead.
    /// </summary>
    public static AnimationClip Flinch(Pose stance, float heading)
    {
        // Points toward the source of the blow; the hips move the opposite way. Heading 0 gives a
        // tilt of (-1, 0, 0), which pitches the chest back by 15 degrees. Heading 90 gives (0, 1,
        // 1), which yaws and rolls it by 15 instead.
        var from = Quaternion.Euler(0, heading, 0) * Vector3.UnitZ;
        var tilt = new Vector3(-from.Z, from.X, from.X);
        var struck = stance with
        {
            Hips = stance.Hips - from * 0.05f - Vector3.UnitY * 0.035f,
            Chest = stance.Chest + tilt * 15,
            Head = stance.Head + tilt * 8 + new Vector3(12, 0, 0),
        };
        return new Take($"Flinch {heading}", 0.45f, (0, stance), (0.25f, struck), (1, stance)) { Intervals = 8 }.Bake();
    }

    /// <summary>A wind-up and a lunge with whatever is in hand: a thrust from the right, or a backhand.</summary>
    public static AnimationClip Strike(WeaponPoses weapon, bool backhand)
    {
        // Mirrors the sideways parts of the blow. With 1 the chest winds up to a yaw of 53 and
        // lands at -18; with -1 it goes from -23 to 34.
        var side = backhand ? -1 : 1;
        // OnGrip comes along with Grip, so a weapon held in both hands stays in both. The left
        // hand given here is a guard for when it is free.
        var ready = Stances.Braced with
        {
            LeftHand = Hand.Left(-0.16f, 0.08f, 0.28f, pitch: -45, yaw: 20),
            RightHand = weapon.Carry.RightHand,
            Grip = weapon.Carry.Grip,
            OnGrip = weapon.Carry.OnGrip,
        };
        var wound = ready with
        {
            Hips = new(0, 0.9f, -0.07f),
            Chest = new(0, 15 + 38 * side, 0),
            RightHand = new(0.08f + 0.16f * side, 0.16f, 0.18f - 0.08f * side, pitch: -50, yaw: -35 + 20 * side),
        };
        // OnGrip shortens the reach, since the left hand has to come along: at 0 the right hand
        // goes 0.56 m ahead with a yaw of -10, at 1 only 0.46 m with -55.
        var landed = ready with
        {
            Hips = new(0, 0.86f, 0.12f),
            Pelvis = new(10, 18 - 14 * side, 0),
            Chest = new(18, 8 - 26 * side, 0),
            RightFoot = ready.RightFoot with { Tilt = 25 },
            RightHand = new(0.1f - 0.08f * side, 0.08f, 0.56f - 0.1f * ready.OnGrip, yaw: -10 - 45 * ready.OnGrip),
        };
        return new Take(
            $"Strike {weapon.Name}",
            0.75f,
            (0, ready),
            (0.26f, wound),
            (0.44f, landed),
            (0.58f, landed.Nudged(new(-0.08f * side, -0.08f, -0.04f), new(18, -12 * side, 0))),
            (1, ready)).Bake();
    }

    /// <summary>
    /// The head is still at -70 when the trunk is down at 0.82, and drops to -84 by the end, so it
    /// comes to rest last.
    /// </summary>
    public static AnimationClip Die() => new Take(
        "Die",
        1.1f,
        (0, Stances.Standing),
        (0.2f, Stances.Standing.WithHands(new(0.36f, -0.1f, 0.3f, pitch: 10)) with
        {
            Hips = new(0, 0.86f, -0.1f),
            Chest = new(-16, 14, 0),
            Head = new(-22, 0, 0),
        }),
        (0.58f, Sitting),
        (0.82f, Lying with { Head = new(-70, 0, 0) }),
        (1, Lying)).Bake();

    /// <summary>
    /// The crouch borrows Sitting's right foot in place of its own kneeling one, which is 0.42 m
    /// further back; the foot stays planted while the hips rise over it.
    /// </summary>
    public static AnimationClip GetUp() => new Take(
        "Get up",
        1.7f,
        (0, Lying),
        (0.3f, Sitting),
        (0.62f, Stances.Crouching with { Chest = new(42, 6, 0), RightFoot = Sitting.RightFoot }),
        (1, Stances.Standing))
    { Intervals = 24 }.Bake();

    public static AnimationClip Salute()
    {
        var saluting = Stances.Standing with
        {
            Chest = new(-3, 4, 0),
            LeftHand = new(new(-0.13f, 0.42f, 0.14f), new(-40, 70, -70), new(-1, -0.2f, 0.2f)),
        };
        return Gesture("Salute", saluting);
    }

    /// <summary>Bends to work on something at waist height with the left hand.</summary>
    public static AnimationClip Interact() => Gesture("Interact", Stances.Standing with
    {
        Hips = new(0, 0.9f, -0.04f),
        Chest = new(24, 20, 0),
        Head = new(28, 0, 0),
        LeftHand = Hand.Left(-0.06f, -0.1f, 0.58f, pitch: 15),
    });

    /// <summary>
    /// The held pose is keyed at 0.3 and 0.7, which keeps it still for 0.56 s. Both gestures move
    /// the left hand and leave the right as Standing has it.
    /// </summary>
    private static AnimationClip Gesture(string name, Pose held) =>
        new Take(name, 1.4f, (0, Stances.Standing), (0.3f, held), (0.7f, held), (1, Stances.Standing))
        {
            Intervals = 20,
        }.Bake();
}
