namespace Backblast.Platform;

/// <summary>
/// Plays sounds from its object: one clip that can loop, and any number of overlapping one-shots. Sounds run on real
/// time, and a stop or disabling the source ends them all.
/// </summary>
public sealed class SoundSource : Component
{
    private SoundClip? _playing;
    private float _playedAt;
    private float _playedPitch;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>The share by which the pitch of each playing may differ, so that repeats don't sound alike.</summary>
    public float PitchVariation { get; set; }

    public bool Loops { get; set; }

    /// <summary>Whether <see cref="Clip"/> starts whenever the source is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether distance and direction matter. Turn it off for the interface and for ambience.</summary>
    public bool IsPositional { get; set; } = true;

    public SoundRange Range { get; set; } = SoundRange.Default;

    /// <summary>Whether <see cref="Clip"/> is playing. It goes by the world's clock, never by a sound device.</summary>
    public bool IsPlaying =>
        _playing is not null && (Loops || (Sound.Mixer.Now - _playedAt) * _playedPitch < _playing.Duration);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
        {
            return;
        }

        var detune = Detune();
        (_playing, _playedAt, _playedPitch) = (Clip, Sound.Mixer.Now, Pitch * detune);
        Sound.Mixer.Release(this, oneShotsToo: false);
        Sound.Mixer.Start(new Voice(Clip) { Source = this, IsSourceClip = true, Detune = detune });
    }

    /// <summary>Plays a clip once, on top of whatever else the source is playing. No clip, no sound.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (IsRunning && clip is not null)
        {
            Sound.Mixer.Start(new Voice(clip) { Source = this, Volume = volume, Detune = Detune() });
        }
    }

    /// <summary>Ends all that the source is playing.</summary>
    public void Stop()
    {
        _playing = null;
        Sound.Mixer.Release(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private float Detune() => 1 + new Interval(-PitchVariation, PitchVariation).Draw();
}
