namespace Backblast.Platform;

/// <summary>A tinted picture stretched over its element, or with no sprite a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;

    /// <summary>Above 0 the sprite is drawn in nine slices, with its border this many units wide.</summary>
    public float Corner;

    /// <summary>The image fills from the bottom up rather than from left to right.</summary>
    public bool FillsUpward;

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>What shows: the sprite, unless a button that changes by sprites has put another in its place.</summary>
    internal Sprite? ShownSprite => SwappedSprite ?? Sprite;

    internal Sprite? SwappedSprite { get; set; }

    private protected override void DrawLayer(UiDrawList list, Vector2 extent, in InkLayer layer)
    {
        var sprite = ShownSprite;
        if (Fill <= 0 || extent.X <= 0 || extent.Y <= 0)
        {
            return;
        }

        if (sprite is null)
        {
            AddFilled(list, null, new(Vector2.Zero, extent, default, default), extent, layer.Ink);
        }
        else if (Corner > 0 && sprite.Border > 0)
        {
            DrawSlices(list, sprite, extent, layer);
        }
        else
        {
            var ink = layer.InkFor(sprite, sprite.Size.Y / extent.Y);
            AddFilled(list, sprite, sprite.Over(Vector2.Zero, extent), extent, ink);
        }
    }

    private void DrawSlices(UiDrawList list, Sprite sprite, Vector2 extent, in InkLayer layer)
    {
        var corner = new Vector2(MathF.Min(Corner, MathF.Min(extent.X, extent.Y) / 2));
        var (border, spread) = (new Vector2(sprite.Border), new Vector2(sprite.Spread));
        var margin = spread * corner / border;
        var far = sprite.Corner + sprite.Size;
        ReadOnlySpan<Vector2> cuts = [-margin, corner, extent - corner, extent + margin];
        ReadOnlySpan<Vector2> texels = [sprite.Corner - spread, sprite.Corner + border, far - border, far + spread];
        var ink = layer.InkFor(sprite, sprite.Border / corner.X);

        // A panel's outline and shadow would otherwise each fill its whole area again, unseen.
        var isMiddleHidden = !layer.IsFace && Color.A * Tint.A >= 1 && BottomColor is null or { A: >= 1 }
            && layer.Ink.Offset.Length() <= corner.X;
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x += y == 1 && isMiddleHidden ? 2 : 1)
            {
                var slice = new Quad(
                    new(cuts[x].X, cuts[y].Y),
                    new(cuts[x + 1].X, cuts[y + 1].Y),
                    new(texels[x].X, texels[y].Y),
                    new(texels[x + 1].X, texels[y + 1].Y));
                AddFilled(list, sprite, slice, extent, ink);
            }
        }
    }

    /// <summary>Adds as much of a quad as lies within the filled part of the element.</summary>
    private void AddFilled(UiDrawList list, Sprite? sprite, Quad quad, Vector2 extent, in Ink ink)
    {
        if (Fill < 1)
        {
            var limit = FillsUpward ? quad.Max with { Y = extent.Y * Fill } : quad.Max with { X = extent.X * Fill };
            var max = Vector2.Min(quad.Max, limit);
            var share = (max - quad.Min) / (quad.Max - quad.Min);
            quad = quad with { Max = max, TexelMax = quad.TexelMin + (quad.TexelMax - quad.TexelMin) * share };
        }

        list.Add(sprite, quad, ink);
    }
}
