/*
 * Draws interface canvases in a real window and checks single pixels of the finished picture. One
 * test covers masking under rotation, the other a canvas standing in the world, whose expected
 * place comes from the camera's own projection. Shapes are plain red or blue, so IsRed can tell
 * them from the background with loose limits.
 */
namespace Backblast.Desktop.Tests;

public sealed class InterfacePictureTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void AMaskCutsATurnedChildToItsPicture()
    {
        using var game = new WindowedWorld();
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas { ReferenceSize = new(640, 360) });
        var mask = new SceneObject("Mask", canvas);
        mask.Add(new Element { Size = new(160, 160), Angle = 45 });
        // At an alpha of 1/255 the disc is all but invisible, yet it must still cut its children.
        mask.Add(new Image { Sprite = Disc(), Color = Color.White.WithAlpha(1 / 255f) });
        mask.Add<Mask>();
        var bar = new SceneObject("Bar", mask);
        // The bar's -45 degrees cancel the mask's 45, so it lies level on the screen.
        bar.Add(new Element { Size = new(400, 60), Angle = -45 });
        bar.Add(new Image { Color = Red });

        var picture = game.NextPicture();

        // Along the bar: the middle of the disc, near its rim, past its rim within the turned square, and beyond.
        var (x, y) = (320, 180);
        // The disc's radius is 80, so 0 and 70 are inside it. The turned square reaches 160 / √2 =
        // 113 along this line, so red at 100 would mean a cut to the square instead of the
        // picture.
        Assert.Equal([true, true, false, false], new[] { 0, 70, 100, 150 }.Select(dx => IsRed(picture, x + dx, y)));
        // The bar is 60 high, so 40 pixels from its middle is off it, though still inside the
        // disc.
        Assert.Equal([true, false], new[] { 0, 40 }.Select(dy => IsRed(picture, x, y + dy)));
    }

    [Fact]
    public void ACanvasInTheWorldIsDrawnAsItsCameraSeesItBeneathTheScreensCanvases()
    {
        using var game = new WindowedWorld();
        var camera = new SceneObject("Camera") { Position = new(0, 1, -4) }.Add<Camera>();
        var sign = new SceneObject("Sign") { Position = new(0.5f, 1, 0), Rotation = Quaternion.Euler(0, 40, 0) };
        sign.LocalScale = new(0.01f);
        sign.Add(new Canvas { IsInWorld = true });
        var board = sign.Add(new Element { Size = new(100, 100) });
        sign.Add(new Image { Color = Red });
        var screen = new SceneObject("Screen");
        screen.Add(new Canvas { ReferenceSize = new(640, 360) });
        screen.Add(new Element { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, Size = new(20, 20) });
        screen.Add(new Image { Color = Blue });
        // The blue square has one corner on the middle of the sign, so the two canvases overlap
        // there.
        screen.Require<Element>().PixelPosition = Seen(camera, sign.Position);

        var picture = game.NextPicture();

        var corners = board.Corners;
        var centre = Seen(camera, sign.Position);
        for (var corner = 0; corner < 4; corner++)
        {
            var pixel = Seen(camera, corners[corner]);
            // Going 0.9 of the way from the centre to a corner stays on the board, and 1.1 goes
            // just past it. Since the sign is turned by 40 degrees, a board drawn without the
            // camera's perspective would miss some corners.
            Assert.True(IsRed(picture, Vector2.Lerp(centre, pixel, 0.9f)), $"inside corner {corner}");
            Assert.False(IsRed(picture, Vector2.Lerp(centre, pixel, 1.1f)), $"outside corner {corner}");
        }

        // Ten pixels in from its corner is the middle of the 20-pixel blue square, which must
        // cover the red sign.
        Assert.True(picture.GetPixel((int)centre.X + 10, (int)centre.Y + 10) is { B: > 0.9f, R: < 0.1f });
    }

    private static Vector2 Seen(Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreenPoint(point);
        return new(pixel.X, pixel.Y);
    }

    private static bool IsRed(Texture picture, Vector2 pixel) => IsRed(picture, (int)pixel.X, (int)pixel.Y);

    private static bool IsRed(Texture picture, int x, int y) => picture.GetPixel(x, y) is { R: > 0.8f, G: < 0.2f };

    /// <summary>A white disc that fills its picture, sharp at its rim.</summary>
    private static Sprite Disc() => new(Texture.Paint("Disc", 64, 64, (x, y) =>
        Color.White.WithAlpha(Vector2.Distance(new(x + 0.5f, y + 0.5f), new(32)) < 32 ? 1 : 0)));
}
