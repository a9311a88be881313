namespace Backblast.Platform;

/// <summary>One playing of a clip.</summary>
internal struct Voice(SoundClip clip)
{
    /// <summary>Even a sound straight to one side stays audible in the other ear.</summary>
    private const float WidestPan = 0.75f;

    /// <summary>Within this many metres a sound moves to the middle, so that it cannot flip from ear to ear.</summary>
    private const float PanDistance = 2;

    /// <summary>The share of a change in gain that is made with each sample; a sudden change would click.</summary>
    private const float Glide = 0.004f;

    private const float Inaudible = 1e-4f;
    private const float LowestPitch = 0.01f;

    public readonly SoundClip Clip = clip;
    public SoundSource? Source;
    public bool IsSourceClip;
    public float Volume = 1;
    public float Detune = 1;
    public Vector3? Point;
    public SoundRange Range;

    private readonly float[] _samples = clip.Samples;
    private double _cursor;
    private double _step;
    private bool _loops;
    private bool _isReleased;
    private Vector2 _gain;
    private Vector2 _wantedGain;

    public readonly bool IsOver => _cursor >= _samples.Length || (_isReleased && _gain.X + _gain.Y < Inaudible);

    /// <summary>How much it would be missed: the quietest one-shots nearest their end give way first.</summary>
    public readonly float Importance =>
        (_wantedGain.X + _wantedGain.Y) * (_loops ? 10 : 1 - (float)_cursor / _samples.Length);

    /// <summary>Fades the voice out within a few milliseconds, or ends it at once when nothing is heard anyway.</summary>
    public void Release(bool atOnce)
    {
        (_isReleased, _wantedGain, Source) = (true, Vector2.Zero, null);
        _gain = atOnce ? Vector2.Zero : _gain;
    }

    /// <summary>Takes up the source's settings and where it now is from the ears.</summary>
    public void Follow(SceneObject? ears)
    {
        if (_isReleased)
        {
            return;
        }

        if (Source is not null)
        {
            Point = Source.IsPositional ? Source.Object.Position : null;
            Range = Source.Range;
            _loops = IsSourceClip && Source.Loops;
        }

        _step = Math.Max(LowestPitch, Detune * (Source?.Pitch ?? 1)) * Clip.SampleRate / (double)SoundMixer.SampleRate;
        _wantedGain = Volume * (Source?.Volume ?? 1) * GainAtEars(ears);
        if (_cursor == 0)
        {
            _gain = _wantedGain;
        }
    }

    public void AddTo(Span<Vector2> frames)
    {
        for (var i = 0; i < frames.Length && _cursor < _samples.Length; i++)
        {
            var index = (int)_cursor;
            var next = index + 1 < _samples.Length ? _samples[index + 1] : _loops ? _samples[0] : 0;
            _gain += (_wantedGain - _gain) * Glide;
            frames[i] += _gain * float.Lerp(_samples[index], next, (float)(_cursor - index));
            Move(_step);
        }
    }

    /// <summary>Moves on as if some frames had been heard.</summary>
    public void Skip(float frames)
    {
        _gain = _wantedGain;
        Move(_step * frames);
    }

    private void Move(double samples)
    {
        _cursor += samples;
        if (_loops && _cursor >= _samples.Length)
        {
            _cursor %= _samples.Length;
        }
    }

    private readonly Vector2 GainAtEars(SceneObject? ears)
    {
        if (Point is not { } point || ears is null)
        {
            return Vector2.One;
        }

        var offset = point - ears.Position;
        var distance = offset.Length();
        var pan = WidestPan * Vector3.Dot(offset, ears.Right) / Math.Max(distance, PanDistance);
        return Range.GainAt(distance) * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }
}
