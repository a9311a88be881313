namespace Backblast.Platform;

/// <summary>A picture: a region of a texture, in texels from its bottom left.</summary>
public sealed class Sprite(Texture texture, Rect region) : IAsset
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name => Texture.Name;

    public Texture Texture { get; } = texture;

    public Rect Region { get; } = region;

    /// <summary>The picture's own centre, as a fraction of the region.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Texels along each edge that keep their shape when the picture is drawn in nine slices.</summary>
    public float Border { get; init; }

    /// <summary>
    /// Above 0 the texture's alpha is a distance field that reaches this many texels to either side of the shape's
    /// edge, beyond the region too. Such a picture is sharp at any size and can be outlined and shadowed.
    /// </summary>
    public float Spread { get; init; }

    internal Vector2 Size => Region.Size;

    internal Vector2 Corner => Region.Min;

    /// <summary>The quad that stretches the region over a rectangle, with the field's margin outside it.</summary>
    internal Quad Over(Vector2 min, Vector2 size)
    {
        var margin = new Vector2(Spread);
        var reach = margin * size / Size;
        return new(min - reach, min + size + reach, Corner - margin, Corner + Size + margin);
    }
}
