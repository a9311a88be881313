namespace Backblast.Platform;

/// <summary>A state in play on one animator: its time, its clips, and how far it has faded in.</summary>
internal sealed class PlayingState
{
    // Lets a moment that lies exactly at the start count as passed in the first frame.
    private const float JustBefore = 1e-4f;

    private int _id;
    private double _time; // an idle may loop for hours
    private float _previousTime;
    private bool _hasAdvanced;
    private float _fadeTime;
    private float _age;

    public AnimationState State { get; private set; } = null!;

    public ClipMix Mix { get; } = new();

    /// <summary>The root's travel in the last step.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>The root's turn to the right in the last step, in degrees.</summary>
    public float Turn { get; private set; }

    public StateInfo Info => new(State.Name, _id, (float)_time, _previousTime);

    /// <summary>How much the state covers those that were playing before it, eased from 0 to 1.</summary>
    public float Cover
    {
        get
        {
            var linear = _age >= _fadeTime ? 1 : _age / _fadeTime;
            return linear * linear * (3 - 2 * linear);
        }
    }

    public void Start(AnimationState state, int id, float time, float fadeTime)
    {
        State = state;
        _id = id;
        _time = time;
        _previousTime = time - JustBefore;
        _hasAdvanced = false;
        _fadeTime = fadeTime;
        _age = 0;
    }

    /// <summary>Seconds for one pass of what a state would play now, whatever its speed.</summary>
    public float PassLength(AnimationState state, ParameterValues parameters, ClipOverrides? overrides)
    {
        Mix.Rebuild(state.Motion, parameters, overrides);
        return 1 / Mix.Rate;
    }

    public void Advance(ParameterValues parameters, ClipOverrides? overrides, float elapsed)
    {
        Mix.Rebuild(State.Motion, parameters, overrides);
        var speed = State.SpeedParameter is { } name ? MathF.Max(parameters[name], 0) : 1;
        var from = (float)_time;
        if (_hasAdvanced)
        {
            _previousTime = from;
        }

        _hasAdvanced = true;
        _time += elapsed * speed * Mix.Rate;
        _age += elapsed;
        Travel = Mix.Travel(from, (float)_time);
        Turn = Mix.Turn(from, (float)_time);
    }
}
