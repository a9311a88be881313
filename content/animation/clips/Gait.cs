using Parapet;

namespace Backblast.Content;

/// <summary>
/// A way of getting along on foot, from which a cycle in any direction is worked out. A planted foot moves back at
/// exactly the speed of travel, so it never slides. A cycle starts as the left foot lands.
/// </summary>
/// <param name="Name">Names the clips.</param>
/// <param name="Speed">Metres a second.</param>
/// <param name="Cycle">Seconds for two steps.</param>
/// <param name="Contact">The share of the cycle for which each foot is on the ground.</param>
internal sealed record Gait(string Name, float Speed, float Cycle, float Contact)
{
    private const int IntervalsAhead = 24; // the cycle that is seen most, and from nearest
    private const int IntervalsAside = 16;
    private const float HalfTrack = 0.095f; // metres from the centre line to each foot

    // Sideways the hips turn into the way, and backwards away from it, so that the legs pass each other.
    private static readonly Curve<float> HipsYawByHeading = new((0, 0), (45, 32), (90, 52), (135, -28), (180, 0));

    public static Gait Walk { get; } = new("Walk", 1.5f, 0.94f, 0.56f)
    {
        HipsHeight = 0.945f,
        Bob = -0.022f,
        Lift = 0.07f,
        Kick = 42,
        Lean = 4,
        Swing = 0.2f,
    };

    public static Gait Run { get; } = new("Run", 3.5f, 0.68f, 0.33f)
    {
        HipsHeight = 0.925f,
        Bob = 0.032f,
        Lift = 0.27f,
        Kick = 80,
        Lean = 13,
        Swing = 0.2f,
        ElbowBend = 1,
    };

    public static Gait Sprint { get; } = new("Sprint", 6, 0.56f, 0.25f)
    {
        HipsHeight = 0.91f,
        Bob = 0.03f,
        Lift = 0.38f,
        Kick = 100,
        Lean = 22,
        Swing = 0.28f,
        ElbowBend = 1,
    };

    public static Gait Crouch { get; } = new("Crouch", 1.5f, 0.78f, 0.55f)
    {
        HipsHeight = 0.64f,
        Bob = -0.012f,
        Lift = 0.07f,
        Kick = 50,
        Hunch = 44,
        Swing = 0.08f,
        ElbowBend = 0.7f,
    };

    private float HipsHeight { get; init; }

    /// <summary>Metres that the hips sink over the planted foot; a walk vaults over it instead.</summary>
    private float Bob { get; init; }

    /// <summary>Metres that the swinging foot clears the ground by.</summary>
    private float Lift { get; init; }

    /// <summary>Degrees that the heel flies up after pushing off.</summary>
    private float Kick { get; init; }

    /// <summary>Degrees that the trunk bends forward whichever way it goes.</summary>
    private float Hunch { get; init; }

    /// <summary>Degrees that the trunk leans into a forward stride.</summary>
    private float Lean { get; init; }

    /// <summary>Metres that empty hands swing each way.</summary>
    private float Swing { get; init; }

    private float ElbowBend { get; init; }

    /// <summary>The event sent at a normalised time at which a foot lands; by default the cover kit's.</summary>
    public Func<float, ClipEvent>? Footfall { get; init; }

    /// <summary>The cycle that travels toward a heading, in degrees clockwise from straight ahead.</summary>
    public AnimationClip Toward(float heading) => Stepping(heading).Bake();

    /// <inheritdoc cref="Toward"/>
    public Take Stepping(float heading)
    {
        var way = Quaternion.Euler(0, heading, 0) * Vector3.UnitZ;
        var hipsYaw = heading <= 180 ? HipsYawByHeading.At(heading) : -HipsYawByHeading.At(360 - heading);
        var step = Step(ahead: Vector3.Dot(way, Quaternion.Euler(0, hipsYaw, 0) * Vector3.UnitZ));
        var footfall = Footfall ?? (time => new ClipEvent(time, AnimatorNames.OnFootstep));
        return new Take($"{Name} {heading}", Cycle, time => PoseAt(time, way, hipsYaw, step))
        {
            Loops = true,
            Intervals = heading == 0 ? IntervalsAhead : IntervalsAside,
            RootPath = time => way * (Speed * Cycle * time),
            Events = [footfall(0.03f), footfall(0.53f)],
        };
    }

    /// <summary>Height and tilt of a foot over its cycle. Going backwards, it lands and leaves on the ball.</summary>
    private Curve<Tread> Step(float ahead)
    {
        var forward = MathF.Max(ahead, 0);
        var lift = Lift * float.Lerp(0.6f, 1, forward);
        var landing = new Tread(0, float.Lerp(14, -14, forward));
        var air = 1 - Contact;
        return new(
            (0, landing),
            (Contact * 0.22f, default),
            (Contact * 0.55f, default),
            (Contact, new(0, float.Lerp(12, 40, forward))),
            (Contact + air * 0.32f, new(lift, Kick * float.Lerp(0.35f, 1, forward))),
            (Contact + air * 0.68f, new(lift * 0.55f, Kick * 0.18f)),
            (1, landing));
    }

    private Pose PoseAt(float time, Vector3 way, float hipsYaw, Curve<Tread> step)
    {
        var overLeftFoot = Take.Wave(time - Contact / 2 + 0.25f);
        var leftLeads = Take.Wave(time + 0.29f) * way.Z;
        var sink = Take.Wave(2 * (time - Contact / 2) + 0.25f);
        var lean = Hunch + Lean * float.Lerp(0.4f, 1, way.Z);
        var shift = Quaternion.Euler(0, hipsYaw, 0) * new Vector3(-0.016f * overLeftFoot, 0, -0.002f * lean);
        return new Pose
        {
            Hips = new Vector3(0, HipsHeight - Bob * sink, 0) + shift,
            Pelvis = new(lean * 0.6f, hipsYaw + 8 * leftLeads, -2.5f * overLeftFoot),
            Chest = new(lean + 50 * Bob * sink, hipsYaw * 0.3f - 7 * leftLeads, 1.5f * overLeftFoot - 3 * way.X),
            Head = new(lean * 0.2f, 0, 0),
            LeftFoot = FootAt(time, -1, way, hipsYaw, step),
            RightFoot = FootAt((time + 0.5f) % 1, 1, way, hipsYaw, step),
            LeftHand = Arm(-leftLeads).Mirrored,
            RightHand = Arm(leftLeads),
        };
    }

    private Foot FootAt(float phase, int side, Vector3 way, float hipsYaw, Curve<Tread> step)
    {
        var (height, tilt) = step.At(phase);
        var beside = Quaternion.Euler(0, hipsYaw, 0) * new Vector3(side * HalfTrack, height, -0.06f);
        return new Foot(beside + way * Reach(phase), hipsYaw + side * 5, tilt);
    }

    /// <summary>How far along the way a foot is from its place under the hips.</summary>
    private float Reach(float phase)
    {
        var stride = Speed * Cycle * Contact;
        if (phase <= Contact)
        {
            return stride * (0.5f - phase / Contact);
        }

        // The foot trails on after leaving the ground, and is already pulling back as it lands.
        var t = (phase - Contact) / (1 - Contact);
        var groundSpeed = Speed * Cycle * (1 - Contact);
        return stride * (t * t * (3 - 2 * t) - 0.5f) - groundSpeed * t * (1 - t) * (0.75f * (1 - t) - 0.5f * t);
    }

    /// <summary>An empty right hand, swung from -1 (back) to 1.</summary>
    private Hand Arm(float forward) => new(
        0.27f - 0.05f * ElbowBend * (1 + forward),
        float.Lerp(-0.41f + 0.03f * forward, -0.14f + 0.09f * forward, ElbowBend),
        0.06f + 0.14f * ElbowBend + Swing * forward,
        pitch: float.Lerp(72, 5, ElbowBend) - 32 * forward,
        yaw: -12 * ElbowBend);

    private readonly record struct Tread(float Height, float Tilt);
}
