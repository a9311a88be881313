/*
 * Translates SDL's codes for keys, mouse buttons, gamepad buttons and gamepad axes into the
 * platform's own enums. Each method is a pure lookup without state, so call order doesn't matter.
 * An unlisted key becomes Key.Other, while an unlisted button or axis becomes null, which the
 * caller has to handle.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Backblast.Desktop;

/// <summary>The platform's name for each of SDL's keys, buttons and axes.</summary>
internal static class ControlNames
{
    /// <summary>
    /// Letters, 1 to 9 and F1 to F12 are mapped by offset, so those runs in Key must stay unbroken
    /// and in SDL's order: SDL_SCANCODE_C lies 2 past A and gives Key.A + 2. Zero has its own arm
    /// because SDL places it after 9. Scancodes name physical positions, so the result doesn't
    /// follow the keyboard layout.
    /// </summary>
    public static Key KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => Key.Other,
    };

    /// <summary>
    /// The extra side buttons fall through to null.
    /// </summary>
    public static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// SDL names the four face buttons by position, not by printed label. It reports the triggers
    /// as axes, so they are found in AxisOf instead.
    /// </summary>
    public static GamepadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        _ => null,
    };

    /// <summary>
    /// Only the name is translated; scaling or flipping the axis value is left to the caller.
    /// </summary>
    public static GamepadAxis? AxisOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => GamepadAxis.LeftX,
        SDL_GAMEPAD_AXIS_LEFTY => GamepadAxis.LeftY,
        SDL_GAMEPAD_AXIS_RIGHTX => GamepadAxis.RightX,
        SDL_GAMEPAD_AXIS_RIGHTY => GamepadAxis.RightY,
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => GamepadAxis.LeftTrigger,
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => GamepadAxis.RightTrigger,
        _ => null,
    };
}
