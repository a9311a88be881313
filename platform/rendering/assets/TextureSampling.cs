namespace Backblast.Platform;

/// <summary>How a texture is read between its pixels and beyond its edges.</summary>
public enum TextureSampling
{
    /// <summary>Blended, with the edges held: sprites, icons and lettering.</summary>
    Smooth,

    /// <summary>Blended and repeating: patterns on surfaces.</summary>
    Tiled,

    /// <summary>The nearest pixel, repeating: palettes and blocky patterns. The cheapest to draw.</summary>
    Sharp,
}
