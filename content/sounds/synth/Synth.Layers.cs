namespace Backblast.Content;

public sealed partial class Synth
{
    /// <summary>Envelopes and glides are worked out once for this many samples.</summary>
    private const int BlockLength = 32;

    /// <summary>The partials of a struck bar, as multiples of its pitch.</summary>
    private static readonly float[] BarPartials = [1f, 2.76f, 5.4f];

    private delegate void BlockSource(Span<float> block, float cycles);

    /// <summary>A sine wave.</summary>
    public Synth Tone(Glide pitch, Envelope envelope, float level)
    {
        var phasor = Vector2.UnitX;
        return Layer(pitch, envelope, level, (block, cycles) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * cycles);
            var (x, y) = (phasor.X, phasor.Y);
            foreach (ref var sample in block)
            {
                sample = y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }

            phasor = Vector2.Normalize(new Vector2(x, y));
        });
    }

    /// <summary>A brassy note: a row of harmonics, of which the higher come in later and die sooner.</summary>
    public Synth Horn(Glide pitch, Envelope envelope, float level, int harmonics = 7)
    {
        for (var n = 1; n <= harmonics; n++)
        {
            Tone(
                (pitch.From * n, pitch.To * n, pitch.Seconds),
                envelope with { Attack = envelope.Attack * MathF.Sqrt(n), Decay = envelope.Decay / MathF.Sqrt(n) },
                level / n);
        }

        return this;
    }

    /// <summary>Struck metal.</summary>
    public Synth Bell(float hertz, Envelope envelope, float level)
    {
        foreach (var partial in BarPartials.Where(partial => hertz * partial < SampleRate / 2f))
        {
            Tone(hertz * partial, envelope with { Decay = envelope.Decay / MathF.Sqrt(partial) }, level / partial);
        }

        return this;
    }

    /// <summary>The noise below a frequency.</summary>
    public Synth Rumble(Glide top, Envelope envelope, float level) => Noise(top, envelope, level, 0.7f, isBand: false);

    /// <summary>The noise about a frequency: a rush at a sharpness near 1, a whistle from about 10.</summary>
    public Synth Hiss(Glide middle, Envelope envelope, float level, float sharpness = 0.8f) =>
        Noise(middle, envelope, level, sharpness, isBand: true);

    /// <summary>
    /// Adds a small sound many times over a span, ever sparser and quieter: falling stones, splinters, sparks. The
    /// grain is given its start and its level.
    /// </summary>
    public Synth Scatter(int count, float from, float to, Action<float, float> grain)
    {
        for (var i = 0; i < count; i++)
        {
            var along = MathF.Pow((i + Random.Value) / count, 1.6f);
            grain(Maths.Lerp(from, to, along), Random.Range(0.4f, 1f) * (1f - 0.85f * along));
        }

        return this;
    }

    /// <summary>A scatter of short knocks, each pitched somewhere between two frequencies.</summary>
    public Synth Patter(int count, float from, float to, (float Low, float High) hertz, float decay, float level) =>
        Scatter(count, from, to, (start, share) =>
            Hiss(Random.Range(hertz.Low, hertz.High), new(decay, 0.001f, Start: start), level * share, sharpness: 3f));

    private Synth Noise(Glide pitch, Envelope envelope, float level, float sharpness, bool isBand)
    {
        var filter = new ResonantFilter();
        return Layer(pitch, envelope, level, (block, cycles) =>
        {
            // A narrow filter lets little through. This keeps the noise about as strong as a tone of the same level.
            var gain = 0.6f / MathF.Sqrt(cycles * sharpness);
            filter.Tune(cycles, sharpness);
            foreach (ref var sample in block)
            {
                var (low, band) = filter.Pass(Random.Range(-gain, gain));
                sample = isBand ? band : low;
            }
        });
    }

    private Synth Layer(Glide pitch, Envelope envelope, float level, BlockSource source)
    {
        Span<float> block = stackalloc float[BlockLength];
        var first = SampleAt(envelope.Start);
        var end = Math.Min(SampleAt(envelope.End), _samples.Length);
        var gain = 0f;
        for (var at = first; at < end; at += BlockLength)
        {
            var seconds = (float)(at + BlockLength - first) / SampleRate;
            var step = (envelope.LevelAfter(seconds) * level - gain) / BlockLength;
            source(block, pitch.HertzAfter(seconds) / SampleRate);
            for (var i = 0; i < BlockLength && at + i < end; i++)
            {
                gain += step;
                _samples[at + i] += block[i] * gain;
            }
        }

        return this;
    }
}
