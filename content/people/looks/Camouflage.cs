namespace Backblast.Content;

/// <summary>A repeating pattern of angular patches in three colours, cut to suit faceted figures.</summary>
internal static class Camouflage
{
    private const int Size = 128; // pixels
    private const int PatchesAcross = 8;
    private const float Repeat = 0.6f; // metres
    private const float PatchShare = 0.27f; // of the cloth, for each of the two patch colours

    private static readonly float[] Pattern = CutPatches();

    public static Texture Paint(string name, Paint ground, Paint dark, Paint light) =>
        Texture.Paint(name, Size, Size, (x, y) => Pattern[(y * Size) + x] switch
        {
            < PatchShare => dark.Color,
            > 1f - PatchShare => light.Color,
            _ => ground.Color,
        }, TextureSampling.Tiled);

    /// <summary>
    /// Where a point of a standing figure falls in the pattern. It is cast aslant, to cover front and sides.
    /// </summary>
    public static Vector2 Uv(Vector3 point) =>
        new Vector2((point.X + point.Z) * 0.8f, point.Y + ((point.X - point.Z) * 0.45f)) / Repeat;

    /// <summary>Each pixel takes the lot, 0 to 1, of the nearest of some scattered points.</summary>
    private static float[] CutPatches()
    {
        var seeds = new Vector3[PatchesAcross * PatchesAcross];
        for (var i = 0; i < seeds.Length; i++)
        {
            seeds[i] = (Noise.Offset(new Vector3(i, 0f, 0f), seed: 5) + Vector3.One) / 2f;
        }

        var pattern = new float[Size * Size];
        for (var i = 0; i < pattern.Length; i++)
        {
            pattern[i] = NearestLot(new Vector2(i % Size, i / Size) * PatchesAcross / Size, seeds);
        }

        return pattern;
    }

    private static float NearestLot(Vector2 point, Vector3[] seeds)
    {
        var (nearest, lot) = (float.MaxValue, 0f);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (column, row) = ((int)point.X + (neighbour % 3) - 1, (int)point.Y + (neighbour / 3) - 1);
            var seed = seeds[(Wrap(row) * PatchesAcross) + Wrap(column)];
            var distance = Vector2.DistanceSquared(point, new Vector2(column + seed.X, row + seed.Y));
            if (distance < nearest)
            {
                (nearest, lot) = (distance, seed.Z);
            }
        }

        return lot;

        static int Wrap(int cell) => (cell + PatchesAcross) % PatchesAcross;
    }
}
