/*
 * Converts between float samples and a wave file with a fixed 44-byte header. Write takes the
 * channel count and sample rate from SoundMixer, and Read skips the header unread, so it suits
 * files laid out as Write does it.
 */
namespace Backblast.Testing;

/// <summary>Writes and reads the mixer's output as a 16-bit stereo wave file, as a sound editor would open it.</summary>
public static class WaveFile
{
    private const int HeaderBytes = 44;
    private const int BytesPerSample = 2;

    public static void Write(string path, IReadOnlyList<float> samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Count * BytesPerSample;
        // The type chooses the width BinaryWriter writes: two bytes for a short, four for an int.
        var channels = (short)SoundMixer.Channels;
        writer.Write("RIFF"u8);
        // RIFF's size leaves out its first 8 bytes: four samples give 36 + 8 = 44.
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(SoundMixer.SampleRate);
        writer.Write(SoundMixer.SampleRate * channels * BytesPerSample);
        writer.Write((short)(channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            // Clamping first keeps loud samples from overflowing the 16 bits.
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
    }

    public static float[] Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // An odd byte at the end is dropped by the integer division.
        var samples = new float[(bytes.Length - HeaderBytes) / BytesPerSample];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BitConverter.ToInt16(bytes, HeaderBytes + i * BytesPerSample) / (float)short.MaxValue;
        }

        return samples;
    }
}
