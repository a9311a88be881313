namespace Backblast.Platform;

/// <summary>A mono sound, as samples from -1 to 1.</summary>
public sealed class SoundClip : IAsset
{
    public const int DefaultSampleRate = 44_100;

    private readonly Lazy<float[]> _samples;

    public SoundClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
        : this(name, () => samples, sampleRate)
    {
    }

    /// <summary>A clip that is synthesised when it is first needed, so that unheard sounds cost nothing.</summary>
    public SoundClip(string name, Func<float[]> synthesise, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        SampleRate = sampleRate;
        _samples = new Lazy<float[]>(synthesise);
    }

    public string Name { get; }

    public int SampleRate { get; }

    public float[] Samples => _samples.Value;

    /// <summary>In seconds.</summary>
    public float Duration => (float)Samples.Length / SampleRate;

    /// <summary>
    /// Synthesises the clip now, so that its first playing does not hold up a frame. Safe on any thread.
    /// </summary>
    public void Prepare() => _ = Samples;
}
