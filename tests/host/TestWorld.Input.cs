namespace Backblast.Testing;

// Input goes in through the same feed as the window's. Methods that say so step the world; the others only queue.
public partial class TestWorld
{
    private const int MostFocusMoves = 60;

    private Vector2 _mouse;

    public void Press(Control control) => InputFeed.Set(control, true);

    public void Release(Control control) => InputFeed.Set(control, false);

    /// <summary>Presses and releases a control within one frame, and steps that frame.</summary>
    public void Tap(Control control)
    {
        Press(control);
        Release(control);
        Step();
    }

    /// <summary>Moves the mouse by so many pixels right and up.</summary>
    public void MoveMouse(Vector2 delta) => InputFeed.MoveMouse(_mouse += delta, delta);

    /// <summary>Puts the mouse on a pixel without moving the look axes.</summary>
    public void PointAt(Vector2 pixel) => InputFeed.MoveMouse(_mouse = pixel, Vector2.Zero);

    public void Tilt(GamepadAxis axis, float value) => InputFeed.SetGamepadAxis(axis, value);

    /// <summary>The names of the buttons that are showing with no modal object over them.</summary>
    public List<string> ButtonsInReach()
    {
        Ui.LayOut();
        return [.. Ui.ButtonsInReach.Select(button => button.Object.Name)];
    }

    /// <summary>Whether a button of that name is showing with no modal object over it.</summary>
    public bool CanClick(string buttonName) => FindButton(buttonName) is not null;

    /// <summary>
    /// Clicks the middle of a button with the mouse, as a player would, and steps that frame. A captured pointer is
    /// first freed with Escape. Throws when the click does not land.
    /// </summary>
    public void Click(string buttonName)
    {
        if (!TryClick(buttonName))
        {
            throw new InvalidOperationException($"\"{buttonName}\" is covered or off the screen.");
        }
    }

    /// <summary>Clicks as <see cref="Click"/> does, and tells whether the click landed.</summary>
    public bool TryClick(string buttonName)
    {
        if (Cursor.IsCaptured)
        {
            Tap(Key.Escape);
        }

        var button = RequireButton(buttonName);
        var element = button.Object.Require<Element>();
        button.Object.GetInParents<ScrollView>()?.Reveal(element);
        Ui.LayOut();
        PointAt(element.ScreenCenter);
        return Clicks(button, MouseButton.Left);
    }

    /// <summary>Walks the focus to a button with the arrow keys and presses Enter.</summary>
    public void ClickByKeyboard(string buttonName) =>
        ClickByFocus(buttonName, [Key.Left, Key.Right, Key.Down, Key.Up], Key.Enter);

    /// <summary>Walks the focus to a button with the d-pad and presses the south button.</summary>
    public void ClickByGamepad(string buttonName) => ClickByFocus(
        buttonName,
        [GamepadButton.DpadLeft, GamepadButton.DpadRight, GamepadButton.DpadDown, GamepadButton.DpadUp],
        GamepadButton.South);

    private void ClickByFocus(string buttonName, Control[] leftRightDownUp, Control submit)
    {
        Step();
        var button = RequireButton(buttonName);
        var tries = new Dictionary<Button, int>();
        for (var move = 0; Ui.Focused != button; move++)
        {
            if (move == MostFocusMoves)
            {
                throw new InvalidOperationException($"The focus cannot reach \"{buttonName}\".");
            }

            // Coming back to a button means that the best way out of it led nowhere, so the next best is tried.
            var from = Ui.Focused ?? button;
            var toward = Centre(button) - Centre(from);
            float[] gains = [-toward.X, toward.X, -toward.Y, toward.Y];
            var ways = Enumerable.Range(0, gains.Length).OrderByDescending(way => gains[way]).ToArray();
            tries[from] = tries.GetValueOrDefault(from, -1) + 1;
            Tap(leftRightDownUp[ways[tries[from] % ways.Length]]);
        }

        ExpectClick(button, submit);
    }

    private void ExpectClick(Button button, Control control)
    {
        if (!Clicks(button, control))
        {
            throw new InvalidOperationException($"\"{button.Object.Name}\" is covered or off the screen.");
        }
    }

    private bool Clicks(Button button, Control control)
    {
        var wasClicked = false;
        void Notice() => wasClicked = true;

        button.Clicked += Notice;
        Tap(control);
        button.Clicked -= Notice;
        return wasClicked;
    }

    private static Vector2 Centre(Button button) => button.Object.Require<Element>().ScreenCenter;

    private static Button? FindButton(string name)
    {
        Ui.LayOut();
        return Ui.ButtonsInReach.LastOrDefault(button => button.Object.Name == name);
    }

    private static Button RequireButton(string name) => FindButton(name) ?? throw new InvalidOperationException(
        $"No button \"{name}\" is in reach, only: {string.Join(", ", Ui.ButtonsInReach.Select(b => b.Object.Name))}.");
}
