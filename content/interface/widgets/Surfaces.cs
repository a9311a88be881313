namespace Backblast.Content;

/// <summary>The white shapes and washes that panels, buttons and overlays are tinted from.</summary>
public static class Surfaces
{
    private const int CornerTexels = 16;
    private const int WashTexels = 64;

    /// <summary>A box with round corners, for nine slices.</summary>
    public static Sprite Rounded { get; } = DrawRounded();

    /// <summary>Opaque in the middle and clear at the rim.</summary>
    public static Sprite Glow { get; } = Wash("Glow", point => Maths.SmoothStep(1, 0, point.Length()));

    /// <summary>Clear in the middle and opaque in the corners.</summary>
    public static Sprite Vignette { get; } = Wash("Vignette", point => Maths.SmoothStep(0, 1, point.Length() - 0.5f));

    /// <summary>Opaque on the left and clear on the right.</summary>
    public static Sprite Fade { get; } = Wash("Fade", point => Maths.SmoothStep(1, 0, (point.X + 1) / 2));

    private static Sprite DrawRounded()
    {
        var box = new Figure().Fill("0,0,16 40,0,16 40,40,16 0,40,16");
        var sprite = FigureSheet.Draw("Rounded", [(box, new Rect(0, 0, 40, 40))], texelsPerUnit: 1, CornerTexels)[0];
        return new Sprite(sprite.Texture, sprite.Region) { Spread = CornerTexels, Border = CornerTexels };
    }

    /// <summary>Paints an opacity over points that run from -1 to 1.</summary>
    private static Sprite Wash(string name, Func<Vector2, float> opacityAt) => new(Texture.Paint(
        name,
        WashTexels,
        WashTexels,
        (x, y) => Color.White.WithAlpha(opacityAt(new Vector2(x, y) * 2 / (WashTexels - 1) - Vector2.One))));
}
