namespace Backblast.Content;

/// <summary>
/// A movement of a person, described as poses over normalised time and ready to be baked into a clip.
/// </summary>
internal sealed record Take(string Name, float Seconds, Func<float, Pose> PoseAt)
{
    private const float FramesPerSecond = 20;
    private const int IdleIntervals = 24;

    public Take(string name, float seconds, params (float Time, Pose Pose)[] keys)
        : this(name, seconds, new Curve<Pose>(keys).At)
    {
    }

    public bool Loops { get; init; }

    public Func<float, Vector3>? RootPath { get; init; }

    /// <summary>Degrees that the root has turned to the right at a normalised time, as in a clip.</summary>
    public Func<float, float>? RootTurn { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    /// <summary>Values that drive the graph's parameters while the clip plays.</summary>
    public ClipCurve[] Curves { get; init; } = [];

    /// <summary>Slow movements need fewer frames than their length suggests.</summary>
    public int Intervals { get; init; } = (int)MathF.Ceiling(Seconds * FramesPerSecond);

    /// <summary>A pose held perfectly still, for a layer that takes its life from the one below.</summary>
    public static AnimationClip Still(string name, Pose pose) =>
        new Take(name, 1, _ => pose) { Loops = true, Intervals = 1 }.Bake();

    /// <summary>A pose held at ease: two breaths, and one slow shift of the weight and the gaze.</summary>
    public static AnimationClip Idle(string name, Pose pose, float unrest = 1) => Resting(name, pose, unrest).Bake();

    /// <inheritdoc cref="Idle"/>
    public static Take Resting(string name, Pose pose, float unrest = 1) =>
        new(name, 6, time => Breathe(pose, time, unrest)) { Loops = true, Intervals = IdleIntervals };

    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    public AnimationClip Bake() =>
        new(Name, HumanSkeleton.Rig, Seconds, Intervals, (time, bones) => PoseSolver.Solve(PoseAt(time), bones))
        {
            Loops = Loops,
            RootPath = RootPath,
            RootTurn = RootTurn,
            Events = Events,
            Curves = Curves,
        };

    /// <summary>The same movement with every pose changed by a rule, under another name.</summary>
    public Take Changed(string name, Func<Pose, Pose> change) => this with
    {
        Name = name,
        PoseAt = time => change(PoseAt(time)),
    };

    private static Pose Breathe(Pose pose, float time, float unrest)
    {
        var breath = Wave(2 * time);
        var sway = Wave(time) * unrest;
        var glance = Math.Clamp(1.6f * Wave(time + 0.1f), -1, 1) * unrest;
        pose.Hips += new Vector3(0.014f * sway, 0.004f * breath, 0);
        pose.Pelvis += new Vector3(0, 0, 1.2f * sway);
        pose.Chest += new Vector3(-1.3f * breath, 2 * glance, -0.8f * sway);
        pose.Head += new Vector3(-0.8f * Wave(2 * time - 0.1f), 11 * glance, 0);
        return pose;
    }
}
