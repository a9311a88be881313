namespace Backblast.Platform;

/// <summary>
/// Moves the focus among the buttons within reach, and clicks them, for the keyboard and gamepads; it leaves the buttons
/// of scripted menus to their scripts.
/// </summary>
internal sealed class FocusNavigator(UiSystem ui)
{
    private const float RepeatDelay = 0.4f; // seconds
    private const float RepeatInterval = 0.12f; // seconds
    private const float StickThreshold = 0.5f;

    // A button straight ahead wins over a nearer one off to the side.
    private const float SidewaysCost = 4;
    private const float OffCentreCost = 0.1f;

    public static readonly (Control Control, Vector2 Way)[] Directions =
    [
        (Key.Left, -Vector2.UnitX), (Key.A, -Vector2.UnitX), (GamepadButton.DpadLeft, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX), (Key.D, Vector2.UnitX), (GamepadButton.DpadRight, Vector2.UnitX),
        (Key.Up, Vector2.UnitY), (Key.W, Vector2.UnitY), (GamepadButton.DpadUp, Vector2.UnitY),
        (Key.Down, -Vector2.UnitY), (Key.S, -Vector2.UnitY), (GamepadButton.DpadDown, -Vector2.UnitY),
    ];

    private Button? _focused;
    private bool _isShown = true;
    private int _stamp;
    private Vector2 _heldWay;
    private float _untilRepeat;

    /// <summary>The focused button, unless the player has taken to the pointer.</summary>
    public Button? Shown => _isShown ? _focused : null;

    public void Clear() => _focused = null;

    /// <summary>
    /// When the focused button goes out of reach, the focus returns to the one that had it last (as when a pop-up
    /// closes) or else goes to the one that asks for it most.
    /// </summary>
    public void Refresh()
    {
        if (_focused is not null && ui.Focusable.Contains(_focused))
        {
            return;
        }

        Button? best = null;
        foreach (var button in ui.Focusable)
        {
            if (best is null || Claim(button).CompareTo(Claim(best)) > 0)
            {
                best = button;
            }
        }

        Focus(best);
    }

    public void FollowPointer(Element? hovered)
    {
        _isShown = false;
        if (hovered?.Object.Get<Button>() is { Menu: null, IsInteractable: true } button)
        {
            Focus(button);
        }
    }

    /// <summary>Returns whether the press clicked a button.</summary>
    public bool Press(Control control)
    {
        ui.LayOut();
        Refresh();
        if (control == Key.Escape || control == GamepadButton.East)
        {
            return Click(ui.Focusable.FindLast(static button => button.IsCancel));
        }

        if (control == Key.Enter || control == Key.Space || control == GamepadButton.South)
        {
            return Reveal() || Click(_focused);
        }

        if (control == Key.Tab && _focused is not null && !Reveal())
        {
            MoveTo(ui.Focusable[(ui.Focusable.IndexOf(_focused) + 1) % ui.Focusable.Count]);
        }

        foreach (var (candidate, way) in Directions)
        {
            if (candidate == control)
            {
                BeginMove(way);
            }
        }

        return false;
    }

    /// <summary>Takes the direction held on sticks and keys this frame, which repeats after a while.</summary>
    public void Steer(Vector2 held)
    {
        var way = held.Length() < StickThreshold ? Vector2.Zero
            : MathF.Abs(held.X) > MathF.Abs(held.Y) ? new Vector2(MathF.Sign(held.X), 0)
            : new Vector2(0, MathF.Sign(held.Y));
        if (way != _heldWay)
        {
            BeginMove(way);
        }
        else if ((_untilRepeat -= Time.UnscaledDelta) <= 0)
        {
            _untilRepeat = RepeatInterval;
            Move(way);
        }
    }

    private void BeginMove(Vector2 way)
    {
        (_heldWay, _untilRepeat) = (way, RepeatDelay);
        Move(way);
    }

    private void Move(Vector2 way)
    {
        if (way == Vector2.Zero || !_focused.Exists() || Reveal())
        {
            return;
        }

        var from = _focused.Object.Require<Element>();
        var (best, lowest) = ((Button?)null, float.MaxValue);
        foreach (var button in ui.Focusable)
        {
            var cost = Cost(from, button.Object.Require<Element>(), way);
            if (cost < lowest)
            {
                (best, lowest) = (button, cost);
            }
        }

        if (best is not null)
        {
            MoveTo(best);
        }
    }

    private static (int, int) Claim(Button button) => (button.FocusStamp, button.FocusPriority);

    private static float Cost(Element from, Element to, Vector2 way)
    {
        var (a, b) = (from.ScreenRect, to.ScreenRect);
        var reach = new Vector2(a.Width + b.Width, a.Height + b.Height) / 2;
        var between = to.ScreenCenter - from.ScreenCenter;
        var side = new Vector2(MathF.Abs(way.Y), MathF.Abs(way.X));
        var ahead = Vector2.Dot(between, way);
        var overlap = Vector2.Dot(reach, Vector2.Abs(way));
        if (ahead <= overlap / 2)
        {
            return float.MaxValue;
        }

        var offCentre = MathF.Abs(Vector2.Dot(between, side));
        var sideways = MathF.Max(offCentre - Vector2.Dot(reach, side), 0);
        return ahead - overlap + sideways * SidewaysCost + offCentre * OffCentreCost;
    }

    /// <summary>After the pointer has been in use, the first press only shows where the focus is.</summary>
    private bool Reveal()
    {
        if (_isShown || _focused is null)
        {
            return false;
        }

        _isShown = true;
        return true;
    }

    private void MoveTo(Button button)
    {
        Focus(button);
        button.Object.GetInParents<ScrollView>()?.Reveal(button.Object.Require<Element>());
    }

    private void Focus(Button? button)
    {
        _focused = button;
        button?.FocusStamp = ++_stamp;
    }

    private static bool Click(Button? button)
    {
        button?.Click();
        return button is not null;
    }
}
