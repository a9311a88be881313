namespace Backblast.Content;

/// <summary>
/// What a surface is painted with. Usually just a vertex colour, written as a <see cref="Color"/> or as
/// <c>0xRRGGBB</c>; it may also pick one of the renderer's materials and a place in that material's texture.
/// </summary>
public readonly record struct Paint(Color Color, int Material = 0, Vector2 Uv = default)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => Color.Hex(rgb);

    /// <summary>The same paint, darker below 1 and lighter above.</summary>
    public static Paint operator *(Paint paint, float brightness) =>
        paint with { Color = paint.Color.Shaded(brightness) };
}
