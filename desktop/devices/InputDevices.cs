using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Backblast.Desktop;

/// <summary>Passes the keyboard, mouse, touch screen and gamepads on to the platform's input.</summary>
internal sealed unsafe class InputDevices
{
    private readonly SDL_Window* _window;
    private bool _isCaptured;

    public InputDevices(SDL_Window* window)
    {
        _window = window;

        // Fingers are reported as fingers, and the click that brings the window forward counts as a click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
        }
    }

    public void Feed(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happening.key.repeat:
                InputFeed.SetKey(ControlNames.KeyOf(happening.key.scancode), happening.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                var motion = happening.motion;
                InputFeed.MoveMouse(ToPixels(motion.x, motion.y), new Vector2(motion.xrel, -motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when ControlNames.ButtonOf(happening.button.Button) is { } button:
                InputFeed.MoveMouse(ToPixels(happening.button.x, happening.button.y), Vector2.Zero);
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
            default:
                FeedGamepad(happening);
                break;
        }
    }

    /// <summary>Captures, frees, shows or hides the pointer, as the world wants it.</summary>
    public void ApplyCursor()
    {
        if (_isCaptured != Cursor.IsCaptured)
        {
            _isCaptured = Cursor.IsCaptured;
            SDL_SetWindowRelativeMouseMode(_window, _isCaptured);
        }

        if (Cursor.IsShown != SDL_CursorVisible())
        {
            _ = Cursor.IsShown ? SDL_ShowCursor() : SDL_HideCursor();
        }
    }

    private static void FeedFinger(in SDL_TouchFingerEvent finger)
    {
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            _ => TouchPhase.Ended,
        };
        InputFeed.SetTouch((long)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * Screen.Size);
    }

    private static void FeedGamepad(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happening.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                InputFeed.ResetGamepad();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when ControlNames.ButtonOf(happening.gbutton.Button) is { } button:
                InputFeed.SetGamepadButton(button, happening.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when ControlNames.AxisOf(happening.gaxis.Axis) is { } axis:
                var value = Math.Max(-1, happening.gaxis.value / (float)short.MaxValue);
                InputFeed.SetGamepadAxis(axis, axis is GamepadAxis.LeftY or GamepadAxis.RightY ? -value : value);
                break;
        }
    }

    /// <summary>From the window's units, which start at the top and on a dense display span several pixels.</summary>
    private Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, Screen.Height - y * density);
    }
}
