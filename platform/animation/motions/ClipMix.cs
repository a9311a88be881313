namespace Backblast.Platform;

/// <summary>
/// The clips that a motion plays this frame, with their weights. They share one normalised time, so that the steps
/// of a walk and of a run stay together while they blend.
/// </summary>
internal sealed class ClipMix
{
    private const float NegligibleWeight = 0.002f;
    private const int UsualClipCount = 16;

    private readonly List<(AnimationClip Clip, float Weight)> _clips = new(UsualClipCount);
    private ClipOverrides? _overrides;
    private float _total;

    public bool IsEmpty => _clips.Count == 0;

    /// <summary>Passes per second; 1 when there is no clip.</summary>
    public float Rate
    {
        get
        {
            var rate = 0f;
            foreach (var (clip, weight) in _clips)
            {
                rate += weight / clip.Length;
            }

            return IsEmpty ? 1 : rate / _total;
        }
    }

    /// <summary>The clip of the greatest weight, which speaks for the mix in events and looping.</summary>
    public AnimationClip? Leader { get; private set; }

    public void Rebuild(Motion? motion, ParameterValues parameters, ClipOverrides? overrides)
    {
        _clips.Clear();
        _total = 0;
        _overrides = overrides;
        motion?.Collect(parameters, 1, this);

        Leader = null;
        var heaviest = 0f;
        foreach (var (clip, weight) in _clips)
        {
            if (weight > heaviest)
            {
                (Leader, heaviest) = (clip, weight);
            }
        }
    }

    public void Collect(Motion motion, ParameterValues parameters, float weight)
    {
        if (weight > NegligibleWeight)
        {
            motion.Collect(parameters, weight, this);
        }
    }

    public void Add(AnimationClip clip, float weight)
    {
        clip = _overrides?.Resolve(clip) ?? clip;
        _total += weight;
        for (var i = 0; i < _clips.Count; i++)
        {
            if (_clips[i].Clip == clip)
            {
                _clips[i] = (clip, _clips[i].Weight + weight);
                return;
            }
        }

        _clips.Add((clip, weight));
    }

    public void Sample(float time, Span<BonePose> pose)
    {
        var sampled = 0f;
        foreach (var (clip, weight) in _clips)
        {
            sampled += weight;
            clip.Sample(time, pose, weight / sampled);
        }
    }

    public Vector3 Travel(float from, float to)
    {
        var travel = Vector3.Zero;
        foreach (var (clip, weight) in _clips)
        {
            travel += clip.Travel(from, to) * (weight / _total);
        }

        return travel;
    }

    /// <summary>The root's turn to the right, in degrees.</summary>
    public float Turn(float from, float to)
    {
        var turn = 0f;
        foreach (var (clip, weight) in _clips)
        {
            turn += clip.Turn(from, to) * (weight / _total);
        }

        return turn;
    }

    /// <summary>The clips' curves for a parameter, blended; a clip without one gives <paramref name="fallback"/>.</summary>
    public float ReadCurve(string parameter, float time, float fallback)
    {
        var value = 0f;
        foreach (var (clip, weight) in _clips)
        {
            value += (clip.TryReadCurve(parameter, time, out var own) ? own : fallback) * (weight / _total);
        }

        return value;
    }
}
