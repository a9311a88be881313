/*
 * Checks how masks, canvases in the world and nested canvases place, draw and hit their elements.
 * Each test builds its own scene, then compares two independent routes to one answer: clicks
 * against geometry, or draw list vertices against a camera's projection. AddButton records each
 * click by name in _clicks, which shows where the pointer got through.
 */
namespace Backblast.Platform.Tests;

public sealed class CanvasAndMaskTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AMaskCutsATurnedChildToItsTurnedShape()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var mask = new SceneObject("Mask", canvas);
        var shape = mask.Add(new Element { Size = new(200, 200), Angle = 45 });
        mask.Add<Image>();
        mask.Add<Mask>();
        // Angles add up along the tree, so the child stands at 45 - 30 = 15 degrees, the direction
        // used below.
        var child = AddButton("Child", mask, new Element { Size = new(600, 100), Angle = -30 });
        _world.Step();

        // Along the child, 250 pixels out lies outside the diamond that the turned mask makes.
        var along = new Vector2(MathF.Cos(float.DegreesToRadians(15)), MathF.Sin(float.DegreesToRadians(15)));
        var centre = Screen.Size / 2;
        // The child reaches 300 pixels from its centre, so 250 is on it and a missing click there
        // can come only from the mask.
        Assert.True(child.ContainsPixel(centre + along * 250));
        _world.PointAt(centre + along * 250);
        _world.Tap(MouseButton.Left);
        // At 15 degrees the diamond's edge lies 100 / cos 30, about 115 pixels out, so 60 is
        // inside both shapes.
        _world.PointAt(centre + along * 60);
        _world.Tap(MouseButton.Left);
        Assert.Equal(["Child"], _clicks);

        var list = Ui.DrawList;
        var cut = list.Masks[list.Batches[^1].Mask].ToShape;
        var corners = shape.Corners;
        // ToShape takes pixels to a unit square, with the corners in the order bottom left, top
        // left, top right, bottom right.
        Vector2[] expected = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        for (var corner = 0; corner < 4; corner++)
        {
            var inShape = Vector2.Transform(new Vector2(corners[corner].X, corners[corner].Y), cut);
            Assert.True(Vector2.Distance(expected[corner], inShape) < 1e-4f, $"corner {corner}: {inShape}");
        }
    }

    [Fact]
    public void ACanvasInTheWorldStandsOnItsObjectAndIsSeenAndClickedThroughItsCamera()
    {
        var camera = new SceneObject("Camera") { Position = new(0, 1, -5) }.Add<Camera>();
        var sign = new SceneObject("Sign") { Position = new(1, 1, 2), Rotation = Quaternion.Euler(0, 30, 0) };
        sign.LocalScale = new(0.01f);
        sign.Add(new Canvas { IsInWorld = true });
        var board = sign.Add(new Element { Size = new(200, 100) });
        AddButton("Face", sign, new Element { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        _world.Step();

        var right = sign.Rotation * Vector3.UnitX;
        // At a scale of 0.01 the 200 by 100 board measures 2 by 1, so its corners lie one unit
        // along the turned right axis and half a unit up. Turning about Y leaves up unchanged.
        Assert.True(Vector3.Distance(sign.Position - right - new Vector3(0, 0.5f, 0), board.Corners.BottomLeft) < 1e-4f);
        Assert.True(Vector3.Distance(sign.Position + right + new Vector3(0, 0.5f, 0), board.Corners.TopRight) < 1e-4f);

        _world.Click("Face");
        Assert.Equal(["Face"], _clicks);

        var list = Ui.DrawList;
        var batch = list.Batches[0];
        // Vertex 2 is the quad's top right corner. The batch's plane matrix takes it to clip
        // space, and dividing by W and mapping -1..1 to 0..1 gives a pixel to hold against the
        // camera's own answer.
        var clip = Vector4.Transform(new Vector4(list.Vertices[2].Position, 0, 1), list.Planes[batch.Plane]);
        var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
        var seen = camera.WorldToScreenPoint(board.Corners.TopRight);
        Assert.True(Vector2.Distance(new(seen.X, seen.Y), pixel) < 0.01f, $"{pixel} against {seen}");

        // Clearing the sign's layer bit hides the canvas from the camera, which must stop both
        // drawing and clicks.
        camera.LayerMask = ~(1 << sign.Layer);
        Assert.Empty(Ui.DrawList.Batches.ToArray());
        Assert.False(_world.CanClick("Face"));
    }

    [Fact]
    public void ACanvasWithinAnotherIsPartOfItsTree()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var inner = new SceneObject("Inner", canvas);
        // IsInWorld has no effect under another canvas: the element is still placed in screen
        // pixels from the centre.
        inner.Add(new Canvas { IsInWorld = true });
        var element = inner.Add(new Element { Position = new(100, 50), Size = new(40, 40) });
        inner.Add<Image>();

        Assert.Single(Ui.DrawList.Batches.ToArray());
        Assert.Equal(Screen.Size / 2 + new Vector2(100, 50), element.PixelPosition);
    }

    private Element AddButton(string name, SceneObject parent, Element element)
    {
        var item = new SceneObject(name, parent);
        item.Add(element);
        item.Add<Image>();
        item.Add<Button>().Clicked += () => _clicks.Add(name);
        return element;
    }
}
