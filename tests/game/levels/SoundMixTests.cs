/*
 * Records the sound of a whole level and checks that it is neither clipped, too quiet nor broken
 * by silence. One frame's worth of sound is rendered after each frame of play, so the recording
 * keeps pace with the game clock. It then goes through a wave file, and the checks run on the
 * samples read back.
 */
using Backblast.Testing;

namespace Backblast.Game.Tests;

public sealed class SoundMixTests
{
    private const float Window = 0.1f; // seconds over which loudness is taken

    [Fact]
    public void ALevelPlayedToItsEndSoundsAudibleAndNeverClipped()
    {
        using var data = new TemporaryFolder();
        var file = Path.Combine(data.Path, "level.wav");
        using (var game = new TestLevel(3))
        {
            Sound.Mixer.HasOutput = true;
            var mix = new List<float>();
            // The cast comes before the multiplication, so the buffer holds a whole number of
            // samples for each channel.
            var frame = new float[(int)(game.FrameTime * SoundMixer.SampleRate) * SoundMixer.Channels];
            game.PlayToTheEnd(watch: () =>
            {
                Sound.Mixer.Render(frame);
                mix.AddRange(frame);
            });
            WaveFile.Write(file, mix);
        }

        var samples = WaveFile.Read(file);
        var loudness = Loudness(samples);
        var figures = $"peak {samples.Max(MathF.Abs):F3}, loudest {loudness.Max():F3}, quietest {loudness.Min():F4}";
        // Fewer than one sample in a thousand may pass 0.9 of full scale.
        Assert.True(samples.Count(sample => MathF.Abs(sample) > 0.9f) < samples.Length / 1000, figures);
        Assert.True(loudness.Max() > 0.1f, $"The blasts are too quiet: {figures}");
        // The minimum covers every window, so a single tenth of a second of near silence fails the
        // test.
        Assert.True(loudness.Min() > 0.002f, $"The level falls silent: {figures}");
    }

    /// <summary>The root mean square of each stretch of <see cref="Window"/> seconds.</summary>
    private static List<float> Loudness(float[] samples)
    {
        var length = (int)(Window * SoundMixer.SampleRate) * SoundMixer.Channels;
        var levels = new List<float>();
        // A last stretch shorter than a window is left out, so each mean is taken over the same
        // length.
        for (var start = 0; start + length <= samples.Length; start += length)
        {
            // The sum is kept as a double, since adding thousands of small squares in a float
            // would lose precision.
            var sum = 0.0;
            for (var i = start; i < start + length; i++)
            {
                sum += samples[i] * samples[i];
            }

            levels.Add(MathF.Sqrt((float)(sum / length)));
        }

        return levels;
    }
}
