namespace Backblast.Platform;

/// <summary>How quads are coloured: a gradient between two heights, and the edge of a distance field.</summary>
internal record struct Ink(Color Top, Color Bottom, float TopY, float BottomY)
{
    // Stops short of 0, where the whole quad would count as inside.
    private const float LowestEdge = 0.03f;

    public Ink(Color color) : this(color, color, 1, 0)
    {
    }

    public Vector2 Offset { get; set; }

    public float Edge { get; set; } = 0.5f;

    public float Softness { get; set; }

    public readonly Color ColorAt(float y) =>
        Top == Bottom || TopY <= BottomY ? Top : Color.Blend(Bottom, Top, (y - BottomY) / (TopY - BottomY));

    /// <summary>Fattens and blurs a sprite's shape by lengths in texels, as far as its field reaches.</summary>
    public readonly Ink Spread(Sprite sprite, float grow, float blur)
    {
        if (sprite.Spread <= 0)
        {
            return this;
        }

        var edge = MathF.Max(Edge - grow / (2 * sprite.Spread), LowestEdge);
        return this with { Edge = edge, Softness = MathF.Min(blur / (2 * sprite.Spread), edge - LowestEdge) };
    }
}
