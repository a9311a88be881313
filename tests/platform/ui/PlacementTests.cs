/*
 * Checks that elements and scroll views can be placed and read in code, with no step in between.
 * The constructor sets a 640 by 360 canvas on a 1920 by 1080 screen, so one canvas unit is three
 * pixels and a mix-up of the two shows in the numbers.
 */
namespace Backblast.Platform.Tests;

public sealed class PlacementTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SceneObject _canvas = new("Canvas");

    public PlacementTests()
    {
        _canvas.Add(new Canvas { ReferenceSize = new(640, 360) });
        Screen.Resize(1920, 1080);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnElementIsPlacedAndReadByPixelsAtOnceUnderATurnedAndScaledParent()
    {
        var parent = new SceneObject("Parent", _canvas);
        parent.Add(new Element { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Size = new(100, 60), Angle = 30 });
        var child = new SceneObject("Child", parent).Add(new Element
        {
            AnchorMin = new(0, 1),
            AnchorMax = new(0, 1),
            Pivot = new(0.25f, 0),
            Size = new(20, 10),
            Scale = 2,
        });

        // The setter must work back through the parent's turn, the anchor and the canvas scale to
        // put the pivot on this pixel.
        child.PixelPosition = new(300, 200);

        Assert.True(Vector2.Distance(new(300, 200), child.PixelPosition) < 1e-3f, $"{child.PixelPosition}");
        var corners = child.Corners;
        // A pivot of 0.25, 0 lies a quarter of the way along the bottom edge, so the drawn corners
        // confirm the position independently.
        var pivot = Vector3.Lerp(corners.BottomLeft, corners.BottomRight, 0.25f);
        Assert.True(Vector3.Distance(new(300, 200, 0), pivot) < 1e-3f, $"{pivot}");

        // Canvas units are three pixels each; the child doubles them and turns with its parent.
        var up = corners.TopLeft - corners.BottomLeft;
        // The edge is 10 * 2 * 3 = 60 pixels long and turned by 30 degrees, which gives about -30,
        // 52.
        var expected = 10 * 2 * 3 * new Vector3(-MathF.Sin(MathF.PI / 6), MathF.Cos(MathF.PI / 6), 0);
        Assert.True(Vector3.Distance(expected, up) < 1e-3f, $"{up}");
    }

    [Fact]
    public void AScrollViewStandsAtOneAtTheTopOfItsContentAndZeroAtTheBottom()
    {
        var window = new SceneObject("Window", _canvas);
        window.Add(new Element { Size = new(200, 200) });
        var content = new SceneObject("Content", window).Add(new Element
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.UnitY,
            Pivot = Vector2.UnitY,
            Size = new(200, 200),
        });
        var view = window.Add(new ScrollView { Content = content, ScrollsVertically = false });
        // The content grows after the view was added, so the view has to work from its present
        // size.
        content.Size = new(200, 600);

        Assert.Equal((1f, 0f), (view.VerticalPosition, view.HorizontalPosition));
        view.VerticalPosition = 0;
        Assert.Equal(new(0, 400), view.Offset);
        view.VerticalPosition = 0.75f;
        // The content can travel 600 - 200 = 400 units, and 0.75 leaves a quarter of that, 100,
        // above the window.
        Assert.Equal(new(0, 100), view.Offset);

        _world.PointAt(window.Require<Element>().ScreenCenter);
        _world.Press(MouseButton.Left);
        _world.MoveMouse(new(0, 100));
        _world.Release(MouseButton.Left);
        _world.Step();
        // ScrollsVertically stops the drag from scrolling, though setting VerticalPosition in code
        // still worked.
        Assert.Equal(0.75f, view.VerticalPosition);
    }
}
