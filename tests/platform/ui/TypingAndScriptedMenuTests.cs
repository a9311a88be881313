/*
 * Checks who receives the keys: a text field being typed into, the game, or a menu that runs
 * itself by script. Both tests send taps through the world and then ask Input and Ui who saw them.
 * The tests share the canvas set up by the constructor, and AddButton logs clicks by name.
 */
namespace Backblast.Platform.Tests;

public sealed class TypingAndScriptedMenuTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SceneObject _canvas = new("Canvas");
    private readonly List<string> _clicks = [];

    public TypingAndScriptedMenuTests() => _canvas.Add<Canvas>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ATextFieldTakesTheKeyboardWhileItIsTypedInto()
    {
        var item = new SceneObject("Name", _canvas);
        item.Add(new Element { Size = new(300, 60) });
        var field = item.Add(new TextField { Label = item.Add<Label>(), Text = "Jo" });
        _world.Step();
        Assert.Equal("Jo", field.Label.Text);

        _world.PointAt(Screen.Size / 2);
        _world.Tap(MouseButton.Left);
        InputFeed.Type("e Ö!");
        _world.Tap(Key.Backspace);
        _world.Tap(Key.W);
        // Typing leaves out the Ö, so Backspace removes the "!" and the text ends in its space.
        // The bar is the caret, shown in the label but not part of Text. Tapping W adds no letter,
        // since text comes in through InputFeed.Type.
        Assert.Equal(("Joe ", "Joe |", true), (field.Text, field.Label.Text, Ui.IsTyping));
        Assert.False(Input.WasPressed(Key.W));

        _world.Tap(Key.Enter);
        _world.Tap(Key.W);
        Assert.Equal(("Joe ", false), (field.Label.Text, Ui.IsTyping));
        // Enter ended the typing, so the same key now reaches the game.
        Assert.True(Input.WasPressed(Key.W));
    }

    [Fact]
    public void AScriptedMenuLeavesItsButtonsToItsScriptAndThePointerFree()
    {
        _canvas.Add<LookPad>();
        var elsewhere = AddButton("Elsewhere", _canvas, new(0, 200));
        var menu = new SceneObject("Menu", _canvas);
        var script = menu.Add<ScriptedMenu>();
        AddButton("Resume", menu, Vector2.Zero);
        var exit = AddButton("Exit", menu, new(0, -100));
        exit.Feedback = ButtonFeedback.Tint;
        exit.Tints = new() { Selected = new(1, 0, 0), FadeSeconds = 0 };
        // With "Elsewhere" inactive, the active buttons all belong to the scripted menu, so the
        // gamepad finds nothing to focus.
        elsewhere.Object.SetActive(false);
        _world.Step();
        Assert.False(Cursor.IsCaptured);

        _world.Tap(GamepadButton.DpadDown);
        _world.Tap(GamepadButton.South);
        // The interface leaves South alone, so the menu's script can read it.
        Assert.True(Input.WasPressed(GamepadButton.South));
        Assert.Null(Ui.Focused);

        elsewhere.Object.SetActive(true);
        _world.Tap(GamepadButton.DpadDown);
        _world.Tap(GamepadButton.South);
        Assert.Same(elsewhere, Ui.Focused);
        Assert.Equal(["Elsewhere"], _clicks);

        script.Selected = exit;
        _world.Step();
        Assert.True(exit.IsSelected);
        // "Exit" comes last in the tree and is drawn last, so the final vertex is its own. A fade
        // of zero seconds shows the full colour after one step.
        Assert.Equal(new Color(1, 0, 0), Ui.DrawList.Vertices[^1].Color);
        _world.Click("Exit");

        menu.SetActive(false);
        _world.Step();
        // The look pad takes the pointer again once the menu is gone.
        Assert.True(Cursor.IsCaptured);
        Assert.Equal(["Elsewhere", "Exit"], _clicks);
    }

    private Button AddButton(string name, SceneObject parent, Vector2 position)
    {
        var item = new SceneObject(name, parent);
        item.Add(new Element { Position = position, Size = new(100, 50) });
        // The image is added while the initializer runs, so it exists before the button that tints
        // it.
        var button = item.Add(new Button { Target = item.Add<Image>() });
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
