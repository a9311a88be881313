/*
 * Bakes clips for jumping, falling, rolling, climbing and vaulting from key poses at normalised
 * times. Airborne and Squat are the shared bases, which the keys vary. In the roll, climb and
 * vault the poses give the body its shape while a root path from Path carries it along, so the
 * times of both must be changed together. Those three end in Stances.Standing, whereas the jump
 * ends in a pose that the fall contains.
 */
using Parapet;

namespace Backblast.Content;

/// <summary>Leaving the ground and getting over things.</summary>
internal static class AgileClips
{
    private static readonly Pose Airborne = Stances.Upright.WithHands(new(0.45f, 0.02f, 0.14f, pitch: 10, yaw: 50)) with
    {
        Chest = new(10, 0, 0),
        Head = new(12, 0, 0),
        LeftFoot = new(-0.12f, 0.2f, 0.16f, tilt: 15),
        RightFoot = new(0.12f, 0.12f, -0.16f, tilt: 40),
    };

    private static readonly Pose Squat = Stances.Upright.WithHands(new(0.24f, -0.2f, 0.36f, pitch: 30)) with
    {
        Hips = new(0, 0.62f, -0.1f),
        Pelvis = new(28, 0, 0),
        Chest = new(42, 0, 0),
        Head = new(15, 0, 0),
    };

    /// <summary>A leap that leads with the right leg, or the left.</summary>
    public static AnimationClip Jump(bool leftLeads)
    {
        // Keyed for the right leg; mirroring each sampled pose gives the left. The last key,
        // Airborne.Mirrored, is the fall's pose at 0.5. With the left leading it turns into
        // Airborne, the fall's first pose, so either jump can run on into the fall.
        var leap = new Curve<Pose>(
            (0, Airborne with { LeftFoot = new(-0.1f, 0, -0.2f, tilt: 45), RightFoot = new(0.1f, 0.2f, 0.15f) }),
            (0.4f, Airborne with
            {
                Chest = new(18, 8, 0),
                LeftFoot = new(-0.1f, 0.36f, -0.4f, tilt: 70),
                RightFoot = new(0.1f, 0.42f, 0.3f, tilt: 10),
            }),
            (1, Airborne.Mirrored));
        return new Take("Jump", 1.1f, time => leftLeads ? leap.At(time).Mirrored : leap.At(time)) { Intervals = 12 }
            .Bake();
    }

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jerk.
    /// </summary>
    public static AnimationClip Fall() =>
        new Take("Fall", 0.9f, (0, Airborne), (0.5f, Airborne.Mirrored), (1, Airborne))
        {
            Loops = true,
            Intervals = 10,
        }.Bake();

    /// <summary>A dive and a roll over the shoulders, 3 m on.</summary>
    public static AnimationClip Roll()
    {
        // Tumble climbs to 360 by 0.8 and stays there. Without it in the last key the body would
        // unwind a whole turn while standing up.
        return new Take(
            "Roll",
            0.95f,
            (0, Squat with { Hips = new(0, 0.8f, 0) }),
            (0.16f, Tucked(height: 0.84f, legs: 0.72f, tumble: 45)),
            (0.33f, Tucked(height: 0.74f, legs: 0.55f, tumble: 125)),
            (0.5f, Tucked(height: 0.32f, legs: 0.42f, tumble: 225)),
            (0.66f, Tucked(height: 0.24f, legs: 0.36f, tumble: 315)),
            (0.8f, Squat with { Hips = new(0, 0.52f, -0.1f), Tumble = 360 }),
            (1, Stances.Standing with { Tumble = 360 }))
        {
            // From 0.16 to 0.66 the body tumbles 270 degrees, so 30 even intervals turn it by
            // about 18 degrees each; far fewer would coarsen the spin.
            Intervals = 30,
            RootPath = Path((0, 0, 0), (0.16f, 0, 0.6f), (0.66f, 0, 2.65f), (0.88f, 0, 3)),
        }.Bake();

        // The feet go legs + 0.05 m below the hips, so a smaller value folds the knees further.
        // With height 0.32 and legs 0.42 they come out at -0.15, below zero, which belongs to a
        // body that is upside down by then.
        static Pose Tucked(float height, float legs, float tumble) =>
            Squat.WithFeet(new(0.12f, height - legs - 0.05f, 0.02f, tilt: 35))
                .WithHands(new(0.18f, -0.12f, 0.4f, pitch: 20, yaw: -70)) with
            {
                Hips = new(0, height, 0),
                Pelvis = new(15, 0, 0),
                Chest = new(66, 0, 0),
                Head = new(105, 0, 0),
                Tumble = tumble,
            };
    }

    /// <summary>Hands on the ledge, a knee up and a push: 1 m up and 0.7 m on.</summary>
    public static AnimationClip Climb() => new Take(
        "Climb",
        1.1f,
        (0, Stances.Standing),
        (0.16f, Squat.WithHands(new(0.26f, -0.02f, 0.34f, pitch: 15)) with
        {
            Hips = new(0, 0.82f, -0.06f),
            Chest = new(22, 0, 0),
        }),
        (0.42f, Squat.WithHands(new(0.28f, -0.42f, 0.24f, pitch: 70)) with
        {
            Hips = new(0, 0.72f, -0.06f),
            Chest = new(56, 0, 0),
            LeftFoot = new(-0.12f, 0, -0.24f, tilt: 50),
            RightFoot = new(0.2f, 0.3f, 0.08f, yaw: 20, tilt: 20),
        }),
        (0.68f, Squat with
        {
            LeftFoot = new(-0.12f, 0.06f, -0.36f, tilt: 55),
            RightFoot = new(0.16f, 0, 0.12f, yaw: 20),
        }),
        (1, Stances.Standing))
    {
        // Rises before it moves on, so that the body clears the edge. At 0.42 the root is 0.68 m
        // up and the right foot 0.3 m above it: 0.98 m, about the top of the ledge.
        RootPath = Path((0, 0, 0), (0.16f, 0, 0), (0.42f, 0.68f, 0.08f), (0.66f, 1, 0.42f), (0.95f, 1, 0.7f)),
    }.Bake();

    /// <summary>Over on the left hand with the legs swung to the right, 1.2 m on.</summary>
    public static AnimationClip Vault() => new Take(
        "Vault",
        0.9f,
        (0, Stances.Standing),
        (0.14f, Squat.Reaching(Hand.Left(-0.2f, -0.05f, 0.42f, pitch: 20)) with { Hips = new(0, 0.82f, -0.04f) }),
        (0.42f, Airborne.Reaching(Hand.Left(-0.24f, -0.42f, 0.02f, pitch: 85)) with
        {
            Hips = new(0.08f, 0.72f, 0),
            Pelvis = new(-10, -10, 42),
            Chest = new(22, -10, 30),
            LeftFoot = new(0.42f, 0.48f, 0.42f, yaw: 15),
            RightFoot = new(0.62f, 0.56f, 0.26f, yaw: 25),
        }),
        (0.64f, Airborne with { Hips = new(0, 0.9f, 0) }),
        (0.8f, Squat with { Hips = new(0, 0.74f, -0.06f), Chest = new(28, 0, 0) }),
        (1, Stances.Standing))
    {
        // The root is back at height 0 at 0.78, which is also the time of the footstep event
        // below; move one and the other must follow.
        RootPath = Path((0, 0, 0), (0.12f, 0, 0.02f), (0.4f, 0.42f, 0.52f), (0.68f, 0.08f, 1.16f), (0.78f, 0, 1.2f)),
        Events = [new(0.78f, AnimatorNames.OnFootstep)],
    }.Bake();

    /// <summary>
    /// Keys hold time, height and distance ahead, in that order; there is no sideways travel.
    /// </summary>
    private static Func<float, Vector3> Path(params (float Time, float Up, float On)[] keys) =>
        new Curve<Vector3>([.. keys.Select(key => (key.Time, new Vector3(0, key.Up, key.On)))]).At;
}
