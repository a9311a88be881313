namespace Backblast.Platform;

/// <summary>A movement of a rig, sampled once into evenly spaced frames.</summary>
public sealed class AnimationClip : Motion, IAsset
{
    private readonly BonePose[] _frames;
    private readonly int _intervals;
    private readonly int _boneCount;

    /// <summary>Samples <paramref name="source"/> at both ends and between <paramref name="intervals"/>.</summary>
    public AnimationClip(string name, Rig rig, float length, int intervals, PoseSource source)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(intervals);
        Name = name;
        Rig = rig;
        Length = length;
        _intervals = intervals;
        _boneCount = rig.Bones.Length;
        _frames = new BonePose[(intervals + 1) * _boneCount];
        for (var frame = 0; frame <= intervals; frame++)
        {
            rig.WriteRestPose(Frame(frame));
            source((float)frame / intervals, Frame(frame));
        }
    }

    public string Name { get; }

    public Rig Rig { get; }

    /// <summary>Seconds for one pass.</summary>
    public float Length { get; }

    /// <summary>Whether the clip starts over at its end; otherwise it holds its last frame.</summary>
    public bool Loops { get; init; }

    /// <summary>How far the root has travelled, in the object's frame, at a normalised time from 0 to 1.</summary>
    public Func<float, Vector3>? RootPath { get; init; }

    /// <summary>
    /// How far the root has turned to the right about the up axis, in degrees, at a normalised time from 0 to 1.
    /// The path is then seen from where the root faced as it set out on each piece of it.
    /// </summary>
    public Func<float, float>? RootTurn { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>Values that drive the graph's parameters of the same names while the clip plays.</summary>
    public IReadOnlyList<ClipCurve> Curves { get; init; } = [];

    /// <summary>Blends the pose at a normalised time into <paramref name="pose"/>; weight 1 replaces it.</summary>
    public void Sample(float time, Span<BonePose> pose, float weight = 1)
    {
        var position = Phase(time) * _intervals;
        var frame = Math.Min((int)position, _intervals - 1);
        var between = position - frame;
        var before = Frame(frame);
        var after = Frame(frame + 1);
        for (var bone = 0; bone < before.Length; bone++)
        {
            var sample = BonePose.Blend(before[bone], after[bone], between);
            pose[bone] = weight >= 1 ? sample : BonePose.Blend(pose[bone], sample, weight);
        }
    }

    /// <summary>
    /// The root's travel between two normalised times, however many passes lie between them, seen from where it
    /// faced at the first.
    /// </summary>
    public Vector3 Travel(float from, float to)
    {
        if (RootPath is null)
        {
            return Vector3.Zero;
        }

        if (RootTurn is not null)
        {
            return TurningTravel(RootPath, RootTurn, from, to);
        }

        var passes = Loops ? MathF.Floor(to) - MathF.Floor(from) : 0;
        var whole = passes == 0 ? Vector3.Zero : (RootPath(1) - RootPath(0)) * passes;
        return whole + RootPath(Phase(to)) - RootPath(Phase(from));
    }

    /// <summary>The root's turn to the right, in degrees, between two normalised times.</summary>
    public float Turn(float from, float to)
    {
        if (RootTurn is null)
        {
            return 0;
        }

        var passes = Loops ? MathF.Floor(to) - MathF.Floor(from) : 0;
        var whole = passes == 0 ? 0 : (RootTurn(1) - RootTurn(0)) * passes;
        return whole + RootTurn(Phase(to)) - RootTurn(Phase(from));
    }

    /// <summary>The value of the curve for a parameter at a normalised time; false when the clip has none.</summary>
    internal bool TryReadCurve(string parameter, float time, out float value)
    {
        for (var i = 0; i < Curves.Count; i++)
        {
            if (Curves[i].Parameter == parameter)
            {
                value = Curves[i].Value(Phase(time));
                return true;
            }
        }

        value = 0;
        return false;
    }

    /// <summary>How often a moment is passed after <paramref name="from"/>, up to <paramref name="to"/>.</summary>
    internal int CountPasses(float moment, float from, float to)
    {
        if (Loops)
        {
            return (int)(MathF.Floor(to - moment) - MathF.Max(MathF.Floor(from - moment), -1));
        }

        return from < moment && moment <= to ? 1 : 0;
    }

    internal override void Collect(ParameterValues parameters, float weight, ClipMix mix) => mix.Add(this, weight);

    internal override IEnumerable<AnimationClip> Clips => [this];

    internal override void Check(GraphCheck check)
    {
        check.Require(Rig == check.Rig, $"clip \"{Name}\" was made for another rig");
        foreach (var curve in Curves)
        {
            check.Parameter(curve.Parameter);
        }
    }

    // Pass by pass, each piece of the path is turned by how far the root has turned since the start.
    private Vector3 TurningTravel(Func<float, Vector3> path, Func<float, float> turn, float from, float to)
    {
        var travel = Vector3.Zero;
        var turned = 0f;
        for (var start = from; start < to;)
        {
            var pass = Loops ? MathF.Floor(start) : 0;
            var end = Loops ? MathF.Min(pass + 1, to) : to;
            var (a, b) = Loops ? (start - pass, end - pass) : (Phase(start), Phase(end));
            travel += Quaternion.AngleAxis(turned - turn(a), Vector3.Up) * (path(b) - path(a));
            turned += turn(b) - turn(a);
            start = end;
        }

        return travel;
    }

    private float Phase(float time) => Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1);

    private Span<BonePose> Frame(int index) => _frames.AsSpan(index * _boneCount, _boneCount);
}
