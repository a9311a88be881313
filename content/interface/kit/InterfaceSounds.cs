/*
 * Computes the interface's sounds instead of loading them: Chime hands SoundClip a delegate that
 * sums decaying sine tones into one buffer of samples.
 */
namespace Backblast.Content;

/// <summary>The click of a button and the chink of coins.</summary>
public static class InterfaceSounds
{
    private const float AttackTime = 0.002f; // seconds

    public static SoundClip Click { get; } = Chime("Click", 0.12f, [(0, 1150, 0.012f, 0.25f), (0, 420, 0.02f, 0.3f)]);

    public static SoundClip Coins { get; } = Chime("Coins", 0.8f,
    [
        (0, 1976, 0.05f, 0.2f), (0, 5270, 0.02f, 0.06f),
        (0.07f, 2637, 0.07f, 0.2f), (0.07f, 7030, 0.03f, 0.05f),
        (0.15f, 3136, 0.11f, 0.16f), (0.15f, 3951, 0.09f, 0.07f),
    ]);

    /// <summary>Struck tones that each die away, with times in seconds.</summary>
    private static SoundClip Chime(
        string name, float seconds, (float Start, float Hertz, float Decay, float Level)[] tones) =>
        new(name, () =>
        {
            var samples = new float[(int)(seconds * SoundClip.DefaultSampleRate)];
            foreach (var (start, hertz, decay, level) in tones)
            {
                for (var i = 0; i < samples.Length; i++)
                {
                    // Before a tone starts, its time is held at 0, where both the sine and the
                    // attack ramp are 0, so it adds only silence.
                    var time = MathF.Max((float)i / SoundClip.DefaultSampleRate - start, 0);
                    var envelope = MathF.Min(time / AttackTime, 1) * MathF.Exp(-time / decay);
                    // Tones overlap by addition, so the levels of a clip bound its peak: those of
                    // Coins add up to 0.74, which stays within a full scale of 1.
                    samples[i] += MathF.Sin(MathF.Tau * hertz * time) * envelope * level;
                }
            }

            return samples;
        });
}
