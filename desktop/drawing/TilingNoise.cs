using System.Runtime.CompilerServices;

namespace Backblast.Desktop;

/// <summary>Noise from 0 to 1 that repeats over the unit square, for painting clouds and smoke.</summary>
/// <remarks>It is called a million times at start-up, before the runtime would get round to optimising it.</remarks>
internal static class TilingNoise
{
    /// <summary>Rolling noise with the given number of hills to a side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hills(Vector2 point, int cells)
    {
        var scaled = point * cells;
        var (x, y) = ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y));
        var within = scaled - new Vector2(x, y);
        within *= within * (new Vector2(3) - 2 * within);
        return float.Lerp(
            float.Lerp(At(x, y, cells).X, At(x + 1, y, cells).X, within.X),
            float.Lerp(At(x, y + 1, cells).X, At(x + 1, y + 1, cells).X, within.X),
            within.Y);
    }

    /// <summary>Round lumps with creases between them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Billows(Vector2 point, int cells)
    {
        var scaled = point * cells;
        var (x, y) = ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y));
        var nearest = 1f;
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = (x + i % 3 - 1, y + i / 3 - 1);
            var lump = new Vector2(column, row) + At(column, row, cells);
            nearest = Math.Min(nearest, Vector2.DistanceSquared(scaled, lump));
        }

        return 1 - nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector2 At(int x, int y, int cells)
    {
        var hash = (uint)((x + cells) % cells * 374_761_393 + (y + cells) % cells * 668_265_263 + cells * 1_013);
        hash = (hash ^ (hash >> 13)) * 1_274_126_177;
        hash = (hash ^ (hash >> 16)) * 2_246_822_519;
        return new Vector2(hash >> 16, hash & ushort.MaxValue) / ushort.MaxValue;
    }
}
