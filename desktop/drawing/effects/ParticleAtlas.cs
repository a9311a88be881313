/*
 * Paints a square grid of 4 by 4 cells, each holding a white or grey shape computed from the
 * texel's place in its cell. Paint and CenterOf share one numbering, row by row: a picture's enum
 * value is its cell, except that puffs take cells 12 to 15. Quads find their cell with CenterOf
 * and reach out from there by CellExtent.
 */
namespace Backblast.Desktop;

/// <summary>
/// Every <see cref="ParticlePicture"/> on one texture, so that all effects draw in one go, in depth order.
/// </summary>
internal static class ParticleAtlas
{
    private const int Columns = 4;
    private const int CellSize = 128;
    private const int Size = Columns * CellSize;

    /// <summary>Puffs come in several shapes, which fill the last row of cells.</summary>
    private const int FirstPuffCell = Columns * (Columns - 1);

    /// <summary>
    /// Half a cell less half a texel: 63.5 of 512 texels, not 64. Quad corners thus land on the
    /// centres of the outermost texels, and smoothing does not pull in the neighbouring cell.
    /// </summary>
    public static Vector2 CellExtent { get; } = new((CellSize - 1f) / Size / 2);

    /// <summary>Paints the atlas, with its colours multiplied by their alpha.</summary>
    public static Texture Paint() => Texture.Paint("Particles", Size, Size, (x, y) =>
    {
        // Maps texels 0 to 127 onto -1 to 1, both ends included. Whatever lies outside the unit
        // circle stays transparent.
        var point = new Vector2(x % CellSize, y % CellSize) / (CellSize - 1) * 2 - Vector2.One;
        var (shade, alpha) = point.Length() < 1 ? Sample(y / CellSize * Columns + x / CellSize, point) : default;
        return new Color(shade * alpha, shade * alpha, shade * alpha, alpha);
    });

    public static Vector2 CenterOf(ParticlePicture picture, float variation = 0)
    {
        // A variation of 0.6 gives (int)2.4 = 2, so cell 14, centred at (0.625, 0.875). The Min
        // keeps a variation of 1 in the last cell.
        var cell = picture == ParticlePicture.Puff
            ? FirstPuffCell + Math.Min((int)(variation * Columns), Columns - 1)
            : (int)picture;
        return new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) / Columns;
    }

    private static (float Shade, float Alpha) Sample(int cell, Vector2 point)
    {
        var radius = point.Length();
        return cell >= FirstPuffCell ? Puff(point, cell) : (ParticlePicture)cell switch
        {
            ParticlePicture.Glow => (1, MathF.Pow(Step(1, 0, radius), 1.5f)),
            ParticlePicture.Ring => (1, Step(0.98f, 0.9f, radius) * MathF.Pow(Step(0.45f, 0.92f, radius), 2)),
            ParticlePicture.Star => (1, Star(point)),
            ParticlePicture.Disc => (1, Step(0.95f, 0.7f, radius)),
            ParticlePicture.Splat => (1, Splat(point)),
            _ => default,
        };
    }

    private static (float Shade, float Alpha) Puff(Vector2 point, int variant)
    {
        // The offset gives each variant its own patch of noise.
        var place = point / 8 + new Vector2(0.21f, 0.13f) * variant;
        var lumps = Lumps(place);
        var slope = lumps - Lumps(place + new Vector2(0, 0.012f));
        var shade = 0.8f + 0.14f * point.Y + 0.55f * slope + 0.2f * (lumps - 0.7f);
        // Creases count as extra radius, which eats into the outline. Where lumps is 1 the puff
        // fades out at radius 1, but where it is 0.5 already at 0.75.
        return (Maths.Clamp01(shade), Step(1, 0.62f, point.Length() + 0.5f * (1 - lumps)));

        static float Lumps(Vector2 at) => 0.72f * TilingNoise.Billows(at, 13) + 0.28f * TilingNoise.Billows(at, 31);
    }

    private static float Star(Vector2 point)
    {
        var angle = MathF.Atan2(point.Y, point.X);
        // The sine term peaks at eight angles and the cosine weights them in turn by 1 and 0.5,
        // giving four rays that reach 1 and four that reach 0.69.
        var ray = MathF.Pow(1 - Math.Abs(MathF.Sin(angle * 4)), 2) * (0.75f + 0.25f * MathF.Cos(angle * 4));
        var radius = point.Length();
        return Math.Max(Step(0.38f + 0.62f * ray, 0.12f, radius), 0.5f * Step(0.8f, 0, radius));
    }

    private static float Splat(Vector2 point)
    {
        // The angle is mapped to 0 to 1, the period of the noise, so the streaks meet without a
        // seam.
        var streaks = TilingNoise.Hills(new Vector2(MathF.Atan2(point.Y, point.X) / MathF.Tau + 0.5f, 0), 29);
        var blotches = TilingNoise.Hills(point / 2 + new Vector2(0.5f), 9);
        return Step(0.6f + 0.25f * streaks + 0.15f * blotches, 0.25f, point.Length());
    }

    /// <summary>Eases from 0 at one value to 1 at another.</summary>
    private static float Step(float from, float to, float value)
    {
        // The range may run downward, as in Step(1, 0, 0.25): the share is 0.75 and the result
        // about 0.84. The two ends must differ.
        var share = Maths.Clamp01((value - from) / (to - from));
        return share * share * (3 - 2 * share);
    }
}
