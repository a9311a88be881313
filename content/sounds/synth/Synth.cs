namespace Backblast.Content;

/// <summary>
/// Builds a sound by adding layers of tone and filtered noise. Levels only weigh the layers against one another: the
/// finished clip is scaled to its peak. A clip is seeded by its name, so it is the same in every run.
/// </summary>
/// <example>
/// <code>
/// Synth.Clip("Thud", seconds: 0.5f, peak: 0.6f, s => s
///     .Tone((120, 50, 0.1f), new(Decay: 0.08f), 1)
///     .Rumble((2000, 200, 0.05f), new(Decay: 0.04f), 0.5f));
/// </code>
/// </example>
public sealed partial class Synth
{
    private const int SampleRate = SoundClip.DefaultSampleRate;
    private const float LoopOverlap = 0.4f; // seconds
    private const float FadeOutShare = 0.15f;
    private const float LowestHertz = 25f;

    private readonly float[] _samples;

    private Synth(string name, float seconds)
    {
        _samples = new float[SampleAt(seconds)];
        Random = new RandomSource(name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
    }

    /// <summary>For a recipe's own variation.</summary>
    public RandomSource Random { get; }

    /// <summary>A sound that plays once. It is made when first needed.</summary>
    public static SoundClip Clip(string name, float seconds, float peak, Action<Synth> recipe) => new(name, () =>
    {
        var samples = Render(name, seconds, recipe);
        var fade = (int)(samples.Length * FadeOutShare);
        for (var i = 0; i < fade; i++)
        {
            samples[^(i + 1)] *= (float)i / fade;
        }

        return Scaled(samples, peak);
    });

    /// <summary>Several takes of one recipe, each with its own noise and its own draws.</summary>
    public static SoundClip[] Takes(string name, int count, float seconds, float peak, Action<Synth> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Clip($"{name} {take}", seconds, peak, recipe))];

    /// <summary>A sound whose end runs on into its start without a seam.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Action<Synth> recipe) => new(name, () =>
    {
        var samples = Render(name, seconds + LoopOverlap, recipe);
        var length = SampleAt(seconds);
        for (var i = 0; i < samples.Length - length; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2f * i / (samples.Length - length));
            samples[i] = samples[i] * rising + samples[length + i] * falling;
        }

        return Scaled(samples[..length], peak);
    });

    /// <summary>Rounds off the peaks of what is there so far, which makes it denser and rougher.</summary>
    public Synth Drive(float amount)
    {
        Scaled(_samples, amount);
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] /= MathF.Sqrt(1f + _samples[i] * _samples[i]);
        }

        return this;
    }

    /// <summary>Repeats what is there so far, each time quieter and duller, as distant hills and walls do.</summary>
    public Synth Echo(float delay, float level, float hertz = 1500f)
    {
        var lag = SampleAt(delay);
        var follow = 1f - MathF.Exp(-MathF.Tau * hertz / SampleRate);
        var dulled = 0f;
        for (var i = lag; i < _samples.Length; i++)
        {
            dulled += (_samples[i - lag] - dulled) * follow;
            _samples[i] += dulled * level;
        }

        return this;
    }

    private static int SampleAt(float seconds) => (int)(seconds * SampleRate);

    private static float[] Render(string name, float seconds, Action<Synth> recipe)
    {
        var synth = new Synth(name, seconds);
        recipe(synth);

        // What lies below hearing would only use up headroom.
        var drift = 0f;
        foreach (ref var sample in synth._samples.AsSpan())
        {
            drift += (sample - drift) * (MathF.Tau * LowestHertz / SampleRate);
            sample -= drift;
        }

        return synth._samples;
    }

    private static float[] Scaled(float[] samples, float peak)
    {
        var loudest = float.Epsilon;
        foreach (var sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        foreach (ref var sample in samples.AsSpan())
        {
            sample = sample / loudest * peak;
        }

        return samples;
    }
}
