using System.Runtime.InteropServices;

namespace Backblast.Content;

/// <summary>
/// A value that flows through keys in time, easing in at the first and out at the last. Each float of the value is a
/// channel that never overshoots its keys, so a foot that two keys agree on stays planted between them.
/// </summary>
/// <typeparam name="T">A float, or a structure of nothing but floats.</typeparam>
internal sealed class Curve<T>(params (float Time, T Value)[] keys)
    where T : unmanaged
{
    public T At(float time)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (next - 1, next);
        var (earlier, later) = (Math.Max(from - 1, 0), Math.Min(to + 1, keys.Length - 1));
        var span = keys[to].Time - keys[from].Time;
        var t = Math.Clamp((time - keys[from].Time) / span, 0, 1);
        var scaleBefore = earlier == from ? 0 : span / (keys[from].Time - keys[earlier].Time);
        var scaleAfter = later == to ? 0 : span / (keys[later].Time - keys[to].Time);

        var result = keys[from].Value;
        var channels = Channels(ref result);
        var before = Channels(ref keys[earlier].Value);
        var end = Channels(ref keys[to].Value);
        var after = Channels(ref keys[later].Value);
        for (var i = 0; i < channels.Length; i++)
        {
            var rise = end[i] - channels[i];
            if (rise != 0)
            {
                var slopeIn = SharedSlope((channels[i] - before[i]) * scaleBefore, rise);
                var slopeOut = SharedSlope(rise, (after[i] - end[i]) * scaleAfter);
                channels[i] += rise * t * t * (3 - 2 * t) + t * (1 - t) * (slopeIn * (1 - t) - slopeOut * t);
            }
        }

        return result;
    }

    private static float SharedSlope(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;

    private static Span<float> Channels(ref T value) => MemoryMarshal.Cast<T, float>(new Span<T>(ref value));
}
