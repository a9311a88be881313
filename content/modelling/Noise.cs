namespace Backblast.Content;

/// <summary>Irregularity that depends only on a place and a seed, so a model comes out the same every time.</summary>
public static class Noise
{
    private const float CellsPerMetre = 1000f;

    /// <summary>An offset with each axis in -1..1, unrelated to that of any point a millimetre or more away.</summary>
    public static Vector3 Offset(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * CellsPerMetre);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        return new Vector3(Hash(x, y, z, seed), Hash(x, y, z, seed + 1), Hash(x, y, z, seed + 2));
    }

    /// <summary>
    /// Rolling values in -1..1, with features one unit wide; they repeat every <paramref name="period"/> units.
    /// </summary>
    public static float Smooth(float x, float y, int seed, int period = 1 << 20)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Ease(x - column), Ease(y - row));
        return float.Lerp(
            float.Lerp(At(column, row), At(column + 1, row), across),
            float.Lerp(At(column, row + 1), At(column + 1, row + 1), across),
            up);

        float At(int i, int j) => Hash((i + period) % period, (j + period) % period, 0, seed);
    }

    /// <summary>
    /// Several layers of <see cref="Smooth"/>, each half the size and strength of the last: hills, stains.
    /// </summary>
    public static float Layered(float x, float y, int seed, int layers = 3, int period = 1 << 20)
    {
        var (sum, total) = (0f, 0f);
        for (var layer = 0; layer < layers; layer++)
        {
            var scale = 1 << layer;
            sum += Smooth(x * scale, y * scale, seed + layer, period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }

    private static float Ease(float t) => t * t * (3f - (2f * t));

    private static float Hash(int x, int y, int z, int seed)
    {
        var hash = Mix(Mix(Mix(Mix((uint)seed) + (uint)x) + (uint)y) + (uint)z);
        return ((hash >> 8) / (float)(1 << 23)) - 1f;
    }

    private static uint Mix(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352Du;
        value = (value ^ (value >> 15)) * 0x846CA68Bu;
        return (value ^ (value >> 16)) + 0x9E3779B9u;
    }
}
