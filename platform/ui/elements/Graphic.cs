namespace Backblast.Platform;

/// <summary>
/// Something drawn in its object's element. Outlines and blur need a distance field, which text always is.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>When set, the colour runs from this at the bottom to <see cref="Color"/> at the top.</summary>
    public Color? BottomColor;

    public Color OutlineColor = Color.Black;
    public float OutlineWidth;

    public Color ShadowColor;
    public Vector2 ShadowOffset;
    public float ShadowBlur;

    /// <summary>What a button that changes by tint multiplies every colour of the graphic by.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal void Draw(UiDrawList list, in Placement placement)
    {
        var (extent, opacity, tint) = (placement.Extent, placement.Opacity, Tint);
        if (ShadowColor.A > 0)
        {
            var shadow = InkLayer.Behind(Fade(ShadowColor * tint, opacity), OutlineWidth, ShadowBlur, ShadowOffset);
            DrawLayer(list, extent, shadow);
        }

        if (OutlineWidth > 0)
        {
            var outline = InkLayer.Behind(Fade(OutlineColor * tint, opacity), OutlineWidth, blur: 0, Vector2.Zero);
            DrawLayer(list, extent, outline);
        }

        var ink = new Ink(Fade(Color * tint, opacity), Fade((BottomColor ?? Color) * tint, opacity), extent.Y, 0);
        if (ink.Top.A > 0 || ink.Bottom.A > 0)
        {
            DrawLayer(list, extent, new InkLayer(ink, IsFace: true));
        }
    }

    private protected abstract void DrawLayer(UiDrawList list, Vector2 extent, in InkLayer layer);

    private static Color Fade(Color color, float opacity) => color.WithAlpha(color.A * opacity);
}
