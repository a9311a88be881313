namespace Backblast.Content;

/// <summary>
/// Textures that are a row of plain colours. A model painted with swatches is recoloured by a new texture.
/// </summary>
public static class Swatches
{
    private const int Count = 8;

    /// <summary>The paint that shows one colour of a material's swatch texture.</summary>
    public static Paint Pick(int swatch, int material = 0) =>
        new(Color.White, material, new Vector2((swatch + 0.5f) / Count, 0.5f));

    /// <summary>A texture of up to eight colours.</summary>
    public static Texture Strip(string name, params Paint[] colors)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(colors.Length, Count);
        return Texture.Paint(name, Count, 1, (x, _) => colors[x % colors.Length].Color, TextureSampling.Sharp);
    }
}
