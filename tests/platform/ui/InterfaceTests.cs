/*
 * Checks the interface as a player meets it: layout, clicks, focus, scrolling, sliced images, text
 * and memory use. The constructor turns _canvas into a canvas, and AddButton hangs named buttons
 * on it or on another parent. The world's click helpers and raw taps drive them, and _clicks lists
 * the names in the order the clicks arrived. Layout numbers rest on a screen of 1280 by 720, where
 * one canvas unit is one pixel.
 */
namespace Backblast.Platform.Tests;

public sealed class InterfaceTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SceneObject _canvas = new("Canvas");
    private readonly List<string> _clicks = [];

    public InterfaceTests() => _canvas.Add<Canvas>();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1280, 720, 1170, 660, 100)]
    [InlineData(3840, 2160, 3510, 1980, 300)]
    [InlineData(1024, 768, 936, 720, 80)]
    [InlineData(2560, 1080, 2395, 990, 150)]
    public void AnElementKeepsToItsCornerAtEverySize(int width, int height, float x, float y, float pixelsWide)
    {
        var element = AddButton("Corner", new(-10, -10)).Object.Require<Element>();
        // With anchors and pivot at the top right, the position of -10, -10 is a margin from that
        // corner.
        element.AnchorMin = element.AnchorMax = element.Pivot = Vector2.One;
        Screen.Resize(width, height);
        _world.Step();

        var rect = element.ScreenRect;
        Assert.True(Vector3.Distance(new(x, y, pixelsWide), new(rect.Min, rect.Width)) < 0.01f, $"{rect}");
    }

    [Fact]
    public void AClickGoesToTheTopmostButtonAndNotToFire()
    {
        var upper = new SceneObject("Upper canvas");
        // Both buttons cover the same spot, so the higher Order alone decides which one is on top.
        upper.Add(new Canvas { Order = 1 });
        AddButton("Over", Vector2.Zero, upper);
        AddButton("Under", Vector2.Zero);

        _world.Click("Over");

        Assert.False(Input.WasPressed("Fire") || Input.WasReleased("Fire"));
        Assert.Throws<InvalidOperationException>(() => _world.Click("Under"));
        // The failed click on "Under" still pressed at that spot and landed on "Over", hence the
        // second entry.
        Assert.Equal(["Over", "Over"], _clicks);
    }

    [Fact]
    public void LettingGoAwayFromAButtonDoesNotClickIt()
    {
        var button = AddButton("Play", Vector2.Zero);
        _world.PointAt(Screen.Size / 2);
        _world.Press(MouseButton.Left);
        _world.Step();
        Assert.True(button.IsPressed);

        // The button reaches 50 pixels from its centre, so a move of 200 takes the pointer well
        // off it before the release.
        _world.MoveMouse(new(200, 0));
        _world.Release(MouseButton.Left);
        _world.Step();
        Assert.Empty(_clicks);
    }

    [Fact]
    public void AModalKeepsPointerAndFocusToItselfThenHandsTheFocusBack()
    {
        AddButton("Left", new(-200, 0));
        var right = AddButton("Right", new(200, 0));
        _world.ClickByGamepad("Right");

        var popup = new SceneObject("Popup", _canvas);
        popup.Add<Modal>();
        AddButton("Close", Vector2.Zero, popup).IsCancel = true;
        // Without the modal this key would move the focus from "Right" to "Left".
        _world.Tap(Key.Left);
        Assert.Equal("Close", Ui.Focused?.Object.Name);

        _world.PointAt(right.Object.Require<Element>().ScreenCenter);
        _world.Tap(MouseButton.Left);
        // "Close" is marked IsCancel, so Escape clicks it, while the mouse tap on "Right" behind
        // the popup adds nothing.
        _world.Tap(Key.Escape);
        Assert.Equal(["Right", "Close"], _clicks);

        popup.SetActive(false);
        _world.Tap(Key.Enter);
        Assert.Same(right, Ui.Focused);
    }

    [Fact]
    public void ButtonsAreOutOfReachWhileThePointerIsCaptured()
    {
        AddButton("Menu", Vector2.Zero);
        _canvas.Add<LookPad>();
        _world.PointAt(Screen.Size / 2);
        _world.Tap(GamepadButton.South);
        _world.Tap(MouseButton.Left);
        Assert.Empty(_clicks);

        // Start comes before the click by gamepad, because South did nothing while the look pad
        // held the pointer.
        _world.Tap(GamepadButton.Start);
        _world.ClickByGamepad("Menu");
    }

    [Fact]
    public void AScrollViewClipsDragsWithoutClickingAndFollowsTheFocus()
    {
        var window = new SceneObject("Window", _canvas);
        window.Add(new Element { Size = new(200, 200) });
        var content = new SceneObject("Content", window).Add(new Element { Size = new(200, 600) });
        // The content hangs from the window's top left corner, so its extra 400 units lie below
        // the window.
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        var view = window.Add(new ScrollView { Content = content });
        AddButton("First", new(0, 200), content.Object);
        // The content's centre is 200 below the window's, so "Last" sits 300 below it, past the
        // window's bottom edge at 100. "First" sits right at the window's centre.
        var last = AddButton("Last", new(0, -100), content.Object).Object.Require<Element>();
        _world.Step();

        _world.PointAt(last.ScreenCenter);
        _world.Tap(MouseButton.Left);
        _world.PointAt(Screen.Size / 2);
        _world.Press(MouseButton.Left);
        // The drag starts on "First" and the content moves along with the pointer, so the release
        // is still over that button; having scrolled is what must stop the click.
        _world.MoveMouse(new(0, 20));
        _world.Release(MouseButton.Left);
        _world.Step();
        Assert.Empty(_clicks);
        Assert.Equal(new(0, 20), view.Offset);

        _world.ClickByKeyboard("Last");
        // Moving the focus to "Last" by keyboard scrolls it into view, without any drag.
        Assert.True(window.Require<Element>().ScreenRect.Contains(last.ScreenCenter));
    }

    [Fact]
    public void ANineSliceKeepsItsCornersAndAFillCutsItShort()
    {
        var sprite = new Sprite(new Texture("Box", 12, 12, new byte[144])) { Border = 4 };
        _canvas.Add(new Element { Size = new(200, 100) });
        _canvas.Add(new Image { Sprite = sprite, Corner = 10, Fill = 0.25f });

        var columns = Ui.DrawList.Vertices.ToArray().Select(vertex => vertex.Position.X).Distinct().Order();

        // The image starts at 640 - 100 = 540 and its left corner ends 10 further on. A fill of
        // 0.25 leaves 50 of the 200 pixels, so it stops at 590 and the right corner is never
        // reached.
        Assert.Equal([540, 550, 590], columns);
    }

    [Theory]
    [InlineData("A long line that has to shrink to fit", false, 29)]
    [InlineData("Words that wrap over several lines of the box", true, 37)]
    [InlineData("<b>a</b><color=#ff0000>b</color><size=90>c</size> <x> 1<2", false, 9)]
    public void TextStaysInItsBoxAndOnlyKnownTagsVanish(string text, bool wraps, int letters)
    {
        var element = _canvas.Add(new Element { Size = new(160, 60) });
        _canvas.Add(new Label { Text = text, Size = 40, Wraps = wraps });

        // Each letter is a quad of four vertices, and the mean of opposite corners 0 and 2 is its
        // centre.
        var quads = Ui.DrawList.Vertices.ToArray().Chunk(4).ToList();

        Assert.Equal(letters, quads.Count);
        Assert.All(quads, quad => Assert.True(element.ScreenRect.Contains((quad[0].Position + quad[2].Position) / 2)));
    }

    [Fact]
    public void EveryPrintableCharacterHasItsOwnLetterform() => Assert.Equal(
        Enumerable.Range('!', '~' - '!' + 1), Letterforms.All.Select(form => (int)form.Character).Order());

    [Fact]
    public void ASteadyInterfaceAllocatesNothing()
    {
        var label = AddButton("Count", Vector2.Zero).Object.Add(new Label { OutlineWidth = 2 });
        void Frame()
        {
            label.SetNumber(3, "Level ");
            _world.MoveMouse(Vector2.One);
            _world.Step();
            // Reading the draw list keeps the cost of drawing inside the measured frame.
            _ = Ui.DrawList;
        }

        // The first frames may allocate while buffers and caches fill, so they run before the
        // count is taken.
        Frame();
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Button AddButton(string name, Vector2 position, SceneObject? parent = null)
    {
        var item = new SceneObject(name, parent ?? _canvas);
        item.Add(new Element { Position = position, Size = new(100, 50) });
        // The button gets no image, so it adds nothing to the draw list; its element's area is
        // enough to be clicked.
        var button = item.Add<Button>();
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
