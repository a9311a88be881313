namespace Backblast.Platform;

/// <summary>A kind of device that the player plays with.</summary>
public enum InputDevice
{
    Keyboard,
    Mouse,
    Gamepad,
    Touchscreen,
}
