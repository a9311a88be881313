namespace Backblast.Platform;

/// <summary>A letter's picture and measures, in units of which a capital is 100 high.</summary>
internal sealed class Glyph
{
    // The outline is sampled in level bands, to find how close two letters can sit.
    private const int Bands = 12;
    private const float BandHeight = 12;
    private const float LowestBand = -30;
    private const float MostKerning = 11;
    private const float KerningShare = 0.6f;

    private readonly float[] _leftGaps = new float[Bands];
    private readonly float[] _rightGaps = new float[Bands];

    public Glyph(Figure figure, Rect frame, Sprite sprite)
    {
        (Sprite, Width, Bottom) = (sprite, frame.Width, frame.Y);
        Array.Fill(_leftGaps, Width / 2);
        Array.Fill(_rightGaps, Width / 2);
        foreach (var (contours, _) in figure.Pieces)
        {
            foreach (var contour in contours)
            {
                for (var i = 0; i < contour.Length; i++)
                {
                    AddToProfile(contour[i], contour[(i + 1) % contour.Length], frame.X);
                }
            }
        }
    }

    public Sprite Sprite { get; }

    public float Width { get; }

    /// <summary>The height of the lowest ink above the baseline.</summary>
    public float Bottom { get; }

    /// <summary>How much closer the next letter may sit, as in "AV" or "To".</summary>
    public float KerningBefore(Glyph next)
    {
        var gap = float.MaxValue;
        for (var band = 0; band < Bands; band++)
        {
            gap = MathF.Min(gap, _rightGaps[band] + next._leftGaps[band]);
        }

        return MathF.Min(gap * KerningShare, MostKerning);
    }

    private void AddToProfile(Vector2 from, Vector2 to, float left)
    {
        var steps = 1 + (int)(MathF.Abs(to.Y - from.Y) / BandHeight * 2);
        for (var step = 0; step < steps; step++)
        {
            var point = Vector2.Lerp(from, to, (float)step / steps);
            var band = Math.Clamp((int)((point.Y - LowestBand) / BandHeight), 0, Bands - 1);
            _leftGaps[band] = MathF.Min(_leftGaps[band], point.X - left);
            _rightGaps[band] = MathF.Min(_rightGaps[band], left + Width - point.X);
        }
    }
}
