namespace Backblast.Platform;

/// <summary>Plays sounds that belong to no object, and so outlast whatever caused them.</summary>
public static class Sound
{
    private static readonly WorldLocal<SoundMixer> WorldMixer = new(() =>
    {
        var mixer = new SoundMixer();
        World.Current.Schedule(FramePhase.Presentation, mixer.Update);
        return mixer;
    });

    public static SoundMixer Mixer => WorldMixer.Value;

    /// <summary>The global pause of all sound: see <see cref="SoundMixer.IsPaused"/>.</summary>
    public static bool IsPaused
    {
        get => Mixer.IsPaused;
        set => Mixer.IsPaused = value;
    }

    /// <summary>Plays a clip once at a point in the world. No clip, no sound.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 point, float volume = 1, SoundRange? range = null)
    {
        if (clip is not null)
        {
            Mixer.Start(new Voice(clip) { Volume = volume, Point = point, Range = range ?? SoundRange.Default });
        }
    }

    /// <summary>Plays a clip once, the same in both ears. No clip, no sound.</summary>
    public static void Play(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
        {
            Mixer.Start(new Voice(clip) { Volume = volume });
        }
    }
}
