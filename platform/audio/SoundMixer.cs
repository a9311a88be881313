using System.Runtime.InteropServices;

namespace Backblast.Platform;

/// <summary>Adds up all that is playing into stereo, through a limiter that keeps it from clipping.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;
    public const int MaxVoices = 48;

    /// <summary>No sample of the mix is louder than this.</summary>
    public const float Ceiling = 0.98f;

    /// <summary>The level above which the limiter turns the mix down.</summary>
    private const float Threshold = 0.8f;

    // Shares per sample: the limiter closes in about a millisecond and opens in about a quarter of a second.
    private const float Attack = 0.03f;
    private const float Recovery = 0.0001f;

    /// <summary>A pause and a resume fade the whole mix over this many frames (10 ms), so that neither clicks.</summary>
    private const float PauseFadeFrames = 0.01f * SampleRate;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = new Voice[MaxVoices];
    private float _level;
    private float _share = 1;
    private double? _pausedAt;
    private double _pausedFor;

    /// <summary>
    /// Set by whoever calls <see cref="Render"/> as time passes. While it is clear, sounds run their course unheard.
    /// </summary>
    public bool HasOutput { get; set; }

    public int VoiceCount { get; private set; }

    /// <summary>
    /// Holds every sound where it is, one-shots and sounds of no object included; what starts meanwhile waits for the
    /// resume. The world's clocks run on.
    /// </summary>
    public bool IsPaused
    {
        get => _pausedAt is not null;
        set
        {
            double now = World.Current.Clock.UnscaledNow;
            lock (_gate)
            {
                if (value && _pausedAt is null)
                {
                    _pausedAt = now;
                }
                else if (!value && _pausedAt is { } pausedAt)
                {
                    _pausedFor += now - pausedAt;
                    _pausedAt = null;
                }
            }
        }
    }

    /// <summary>The real seconds that sound has been running: the world's unscaled time, less that spent paused.</summary>
    internal float Now => (float)((_pausedAt ?? World.Current.Clock.UnscaledNow) - _pausedFor);

    public bool IsPlaying(SoundClip clip)
    {
        lock (_gate)
        {
            foreach (ref var voice in Voices)
            {
                if (voice.Clip == clip)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private Span<Voice> Voices => _voices.AsSpan(0, VoiceCount);

    private int FramesToSilence => (int)MathF.Ceiling(_share * PauseFadeFrames);

    /// <summary>
    /// Fills a buffer with the next samples, left and right in turn. Safe on a sound device's thread.
    /// </summary>
    public void Render(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (_gate)
        {
            // Paused, the sounds go on only until they have faded out, and then stand still.
            var heard = IsPaused ? frames[..Math.Min(frames.Length, FramesToSilence)] : frames;
            foreach (ref var voice in Voices)
            {
                voice.AddTo(heard);
            }

            DropFinished();
            Fade(heard);
            Limit(heard);
        }
    }

    internal void Start(Voice voice)
    {
        voice.Follow(SoundListener.Ears);
        lock (_gate)
        {
            if (!voice.IsOver)
            {
                _voices[VoiceCount < MaxVoices ? VoiceCount++ : LeastImportant()] = voice;
            }
        }
    }

    internal void Release(SoundSource source, bool oneShotsToo)
    {
        lock (_gate)
        {
            foreach (ref var voice in Voices)
            {
                if (voice.Source == source && (oneShotsToo || voice.IsSourceClip))
                {
                    // Paused, the voice would otherwise keep its place until the resume, and then be heard fading out.
                    voice.Release(atOnce: IsPaused && _share == 0f);
                }
            }
        }
    }

    internal void Update()
    {
        var ears = SoundListener.Ears;
        lock (_gate)
        {
            foreach (ref var voice in Voices)
            {
                voice.Follow(ears);
                if (!HasOutput && !IsPaused)
                {
                    voice.Skip(Time.UnscaledDelta * SampleRate);
                }
            }

            DropFinished();
        }
    }

    private int LeastImportant()
    {
        var least = 0;
        for (var i = 1; i < VoiceCount; i++)
        {
            least = _voices[i].Importance < _voices[least].Importance ? i : least;
        }

        return least;
    }

    private void DropFinished()
    {
        for (var i = VoiceCount - 1; i >= 0; i--)
        {
            if (_voices[i].IsOver)
            {
                _voices[i] = _voices[--VoiceCount];
                _voices[VoiceCount] = default;
            }
        }
    }

    /// <summary>Turns the mix down toward silence while paused, and up again once resumed.</summary>
    private void Fade(Span<Vector2> frames)
    {
        const float Step = 1 / PauseFadeFrames;
        var i = 0;
        for (; i < frames.Length && _share != (IsPaused ? 0f : 1f); i++)
        {
            _share = IsPaused ? MathF.Max(_share - Step, 0f) : MathF.Min(_share + Step, 1f);
            frames[i] *= _share;
        }

        if (_share == 0f)
        {
            frames[i..].Clear();
        }
    }

    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Threshold, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            _level += (peak - _level) * (peak > _level ? Attack : Recovery);
            _level = Math.Max(_level, Threshold);
            frame *= Threshold / _level;
            frame = new Vector2(Round(frame.X), Round(frame.Y));
        }
    }

    /// <summary>Bends whatever slips through before the limiter has closed smoothly under the ceiling.</summary>
    private static float Round(float sample)
    {
        const float Headroom = Ceiling - Threshold;
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * excess / (excess + Headroom), sample);
    }
}
