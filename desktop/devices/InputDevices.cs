/*
 * Translates SDL's events into calls on InputFeed, and carries the world's wishes for the pointer
 * and for typing back to SDL. The constructor sets SDL's hints, starts gamepad support and notes
 * what is plugged in already, without telling InputFeed. Introduce then reads those notes out to a
 * world that has not heard them, while Feed takes one event at a time and Plug keeps the notes up
 * to date. Feed tries window, keyboard, mouse and finger events first and leaves the rest to
 * FeedGamepad. ApplyCursor works the other way, comparing what the world wants with what was last
 * set.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Backblast.Desktop;

/// <summary>
/// Passes the keyboard, mouse, touch screen and gamepads on to the platform's input, with news of each that is plugged
/// in or out, and shows the pointer as the world asks.
/// </summary>
internal sealed unsafe class InputDevices
{
    private readonly SDL_Window* _window;
    /// <summary>
    /// One entry for each device, not for each kind: two keyboards are two pairs, so unplugging one
    /// leaves the other noted.
    /// </summary>
    private readonly HashSet<(InputDevice Kind, uint Id)> _plugged = [];
    private readonly CursorPicture _picture = new();
    /// <summary>
    /// The world that Introduce served last, kept so that the list is read out once to a world and
    /// again when another takes its place.
    /// </summary>
    private World? _toldWorld;
    private bool _isCaptured;
    private bool _isTyping;

    public InputDevices(SDL_Window* window)
    {
        _window = window;

        // Fingers are reported as fingers, and the click that brings the window forward counts as a click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // A failure here costs the gamepads alone; the rest of the input works on without them.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
        }

        // Fills the set and tells nobody, as there may be no live world yet; Introduce does the
        // telling.
        FindPlugged();
    }

    /// <summary>Tells a world that has not yet heard of them which devices are plugged in.</summary>
    public void Introduce()
    {
        if (!World.IsLive || World.Current == _toldWorld)
        {
            return;
        }

        _toldWorld = World.Current;
        // Repeats a kind as often as it is plugged in: two mice make two calls.
        foreach (var (kind, _) in _plugged)
        {
            InputFeed.AddDevice(kind);
        }
    }

    public void Feed(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_KEYBOARD_ADDED or SDL_EVENT_KEYBOARD_REMOVED:
                Plug(InputDevice.Keyboard, (uint)happening.kdevice.which, happening.Type == SDL_EVENT_KEYBOARD_ADDED);
                break;
            case SDL_EVENT_MOUSE_ADDED or SDL_EVENT_MOUSE_REMOVED:
                Plug(InputDevice.Mouse, (uint)happening.mdevice.which, happening.Type == SDL_EVENT_MOUSE_ADDED);
                break;
            // The condition covers both event types. A repeat from a held key fails it and drops
            // to the default case, where FeedGamepad has no match and ignores it.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happening.key.repeat:
                InputFeed.SetKey(ControlNames.KeyOf(happening.key.scancode), happening.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                var motion = happening.motion;
                // SDL counts y downwards and the game upwards, so a movement of 5 down arrives as
                // -5. The position is turned over in ToPixels.
                InputFeed.MoveMouse(ToPixels(motion.x, motion.y), new Vector2(motion.xrel, -motion.yrel));
                break;
            // A button that ControlNames has no name for yields null, fails the condition and is
            // ignored further down.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when ControlNames.ButtonOf(happening.button.Button) is { } button:
                InputFeed.MoveMouse(ToPixels(happening.button.x, happening.button.y), Vector2.Zero);
                // Comes after the move, so that the press is taken where the click happened. That
                // move carries zero motion, because a click is not a movement.
                InputFeed.SetMouseButton(button, happening.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Scroll(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                FeedFinger(happening.tfinger);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.LoseFocus();
                break;
            case SDL_EVENT_TEXT_INPUT:
                // SDL sends typed text while text input is switched on, which ApplyCursor does
                // when the interface wants it.
                InputFeed.Type(happening.text.GetText() ?? "");
                break;
            default:
                FeedGamepad(happening);
                break;
        }
    }

    /// <summary>Captures, frees, shows or hides the pointer, and reports typing or not, as the world wants it.</summary>
    public void ApplyCursor()
    {
        if (_isTyping != Ui.IsTyping)
        {
            // Noted before the call and whatever its outcome, so SDL is asked once for a change
            // and not again in later frames.
            _isTyping = Ui.IsTyping;
            _ = _isTyping ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }

        if (_isCaptured != Cursor.IsCaptured)
        {
            _isCaptured = Cursor.IsCaptured;
            SDL_SetWindowRelativeMouseMode(_window, _isCaptured);
        }

        // Asks SDL itself rather than a field, so a pointer shown or hidden by other means is put
        // right as well.
        if (Cursor.IsShown != SDL_CursorVisible())
        {
            _ = Cursor.IsShown ? SDL_ShowCursor() : SDL_HideCursor();
        }

        _picture.Show(Cursor.Image, Cursor.Hotspot);
    }

    private static void FeedFinger(in SDL_TouchFingerEvent finger)
    {
        // A cancelled finger ends its touch just as a lifted one does, so no touch is left
        // hanging.
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            _ => TouchPhase.Ended,
        };
        // SDL gives a finger's place as fractions of the window, from the top left. On a picture
        // of 1920 by 1080, (0.25, 0.1) becomes (480, 972), counted from the bottom.
        InputFeed.SetTouch((long)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * Screen.Size);
    }

    private void FeedGamepad(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL reports the buttons and sticks of a gamepad once it has been opened, so
                // without this its later events would not come.
                SDL_OpenGamepad(happening.gdevice.which);
                Plug(InputDevice.Gamepad, (uint)happening.gdevice.which, isIn: true);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                // The event bears an id, while closing takes the opened gamepad, so that is looked
                // up first.
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                Plug(InputDevice.Gamepad, (uint)happening.gdevice.which, isIn: false);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when ControlNames.ButtonOf(happening.gbutton.Button) is { } button:
                InputFeed.SetGamepadButton(button, happening.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when ControlNames.AxisOf(happening.gaxis.Axis) is { } axis:
                // A short reaches one step further down than up: -32768 / 32767 is just below -1
                // and is held at -1, while 32767 gives exactly 1.
                var value = Math.Max(-1, happening.gaxis.value / (float)short.MaxValue);
                // SDL's sticks count downwards as positive; turning the two y axes makes up
                // positive. The other axes keep their sign.
                InputFeed.SetGamepadAxis(axis, axis is GamepadAxis.LeftY or GamepadAxis.RightY ? -value : value);
                break;
        }
    }

    /// <summary>The keyboards, mice and touch screens that are there from the start. Gamepads come as news.</summary>
    private void FindPlugged()
    {
        // Shared by the three lists, so each loop must finish before the next call overwrites it.
        int count;
        var keyboards = SDL_GetKeyboards(&count);
        for (var i = 0; i < count; i++)
        {
            _plugged.Add((InputDevice.Keyboard, (uint)keyboards[i]));
        }

        var mice = SDL_GetMice(&count);
        for (var i = 0; i < count; i++)
        {
            _plugged.Add((InputDevice.Mouse, (uint)mice[i]));
        }

        var screens = SDL_GetTouchDevices(&count);
        for (var i = 0; i < count; i++)
        {
            _plugged.Add((InputDevice.Touchscreen, (uint)screens[i]));
        }

        // SDL allocates these arrays for the caller to free. The ids have been copied into the set
        // by now.
        SDL_free(keyboards);
        SDL_free(mice);
        SDL_free(screens);
    }

    /// <summary>Notes a device that came or went; news of one already known is old news.</summary>
    private void Plug(InputDevice kind, uint id, bool isIn)
    {
        if (isIn)
        {
            // Add returns false for a pair already there, so an event for a keyboard that
            // FindPlugged has noted does not announce it a second time.
            if (_plugged.Add((kind, id)))
            {
                InputFeed.AddDevice(kind);
            }
        }
        else if (_plugged.Remove((kind, id)) || kind == InputDevice.Gamepad)
        {
            InputFeed.RemoveDevice(kind);
        }
    }

    /// <summary>From the window's units, which start at the top and on a dense display span several pixels.</summary>
    private Vector2 ToPixels(float x, float y)
    {
        // Pixels for each unit of the window. With a density of 2 and a picture 1080 pixels high,
        // y = 100 becomes 1080 - 200 = 880.
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, Screen.Height - y * density);
    }
}
