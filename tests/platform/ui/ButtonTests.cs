/*
 * Checks how a Button shows its state and runs its click handlers. xUnit builds the class anew for
 * each test, so the constructor's one canvas, one button and two handlers are fresh, and Dispose
 * ends the world afterwards. Tests feed input through the world, step it so that the button
 * reacts, then read the draw list or the order of names in _clicks.
 */
namespace Backblast.Platform.Tests;

public sealed class ButtonTests : IDisposable
{
    private static readonly Color Paint = new(0.5f, 1, 1);

    /// <summary>
    /// Field initializers run in textual order, so the world exists before the canvas object is
    /// made.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly SceneObject _canvas = new("Canvas");
    private readonly Button _button;
    private readonly Image _face;
    private readonly List<string> _clicks = [];

    public ButtonTests()
    {
        _canvas.Add<Canvas>();
        var item = new SceneObject("Button", _canvas);
        item.Add(new Element { Size = new(200, 80) });
        _face = item.Add(new Image { Color = Paint });
        _button = item.Add(new Button { Target = _face });
        _button.Clicked += () => _clicks.Add("first");
        _button.Clicked += () => _clicks.Add("second");
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ATintedButtonShowsEachStateOnItsGraphic()
    {
        _button.Feedback = ButtonFeedback.Tint;
        // The states differ in green, so that one channel tells which of them is showing.
        _button.Tints = new()
        {
            Resting = new(1, 0.9f, 1),
            Selected = new(1, 0.85f, 1),
            Hovered = new(1, 0.8f, 1),
            Pressed = new(1, 0.7f, 1),
            OutOfUse = new(1, 0.6f, 1, 0.5f),
            FadeSeconds = 0.1f,
        };
        _world.Step();
        Assert.Equal(0.85f, ShownColor().G, 3);

        // Taking to the mouse hides the focus, and the tint takes a tenth of a second to follow.
        MovePointerOnto(true);
        // Six steps cover the 0.1 second fade, so one step covers a sixth of the 0.05 from 0.85 to
        // 0.8, which gives about 0.8417.
        Assert.Equal(0.85f - 0.05f / 6, ShownColor().G, 3);
        _world.Step(6);
        Assert.Equal(0.8f, ShownColor().G, 3);

        _world.Press(MouseButton.Left);
        _world.Step(6);
        Assert.Equal(0.7f, ShownColor().G, 3);
        _world.Release(MouseButton.Left);
        // This step handles the release while the button is still in use, which makes the test's
        // one counted click.
        _world.Step();
        _button.IsInteractable = false;
        _world.Step(6);
        Assert.Equal(0.6f, ShownColor().G, 3);
        Assert.Equal(0.5f, ShownColor().A, 3);

        // The tap lands on a button that is out of use, so _clicks keeps the two entries of the
        // earlier click.
        _world.Tap(MouseButton.Left);
        Assert.False(_world.CanClick("Button"));
        Assert.Equal(["first", "second"], _clicks);

        _button.IsInteractable = true;
        MovePointerOnto(false);
        _world.Step(6);
        // Mouse use has hidden the focus, so the button falls back to Resting at 0.9 and not to
        // Selected at 0.85.
        Assert.Equal(0.9f, ShownColor().G, 3);
        _button.Feedback = ButtonFeedback.None;
        _world.Step();
        Assert.Equal(Paint, ShownColor());
    }

    [Fact]
    public void ASpriteButtonShowsEachStatesSpriteAndItsImagesOwnAtRest()
    {
        var own = new Sprite(Texture.Paint("Own", 2, 2, (_, _) => Color.White));
        var hovered = new Sprite(Texture.Paint("Hovered", 2, 2, (_, _) => Color.White));
        var selected = new Sprite(Texture.Paint("Selected", 2, 2, (_, _) => Color.White));
        _face.Sprite = own;
        _button.Feedback = ButtonFeedback.Sprites;
        _button.Sprites = new() { Hovered = hovered, Selected = selected };

        MovePointerOnto(true);
        Assert.Same(hovered.Texture, Ui.DrawList.Batches[0].Texture);
        // The swap shows in what is drawn and leaves the image's own Sprite as it was, so there is
        // something to return to.
        Assert.Same(own, _face.Sprite);

        _world.PointAt(Vector2.Zero);
        _world.Tap(Key.Tab);
        Assert.Same(selected.Texture, Ui.DrawList.Batches[0].Texture);

        _button.Enabled = false;
        Assert.Same(own.Texture, Ui.DrawList.Batches[0].Texture);
    }

    [Fact]
    public void ClickHandlersCanAllBeRemovedAndCodeCanClickAButtonThatIsOutOfUse()
    {
        _button.IsInteractable = false;
        _button.Click();
        // Click ran both handlers although the button is out of use; with them removed, the next
        // Click adds "third" alone.
        _button.RemoveClickHandlers();
        _button.Clicked += () => _clicks.Add("third");
        _button.Click();

        Assert.Equal(["first", "second", "third"], _clicks);
    }

    /// <summary>
    /// The button's image is the one graphic in the scene, so the first vertex carries its colour.
    /// </summary>
    private Color ShownColor() => Ui.DrawList.Vertices[0].Color;

    /// <summary>Moves the pointer onto the button, or off it, from elsewhere.</summary>
    private void MovePointerOnto(bool isOnto)
    {
        // Stepping at a far corner first makes the next position a real move, even if the pointer
        // was already there.
        _world.PointAt(Vector2.One);
        _world.Step();
        _world.PointAt(isOnto ? Screen.Size / 2 : Vector2.Zero);
        _world.Step();
    }
}
