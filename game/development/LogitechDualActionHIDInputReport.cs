using System.Runtime.InteropServices;

/// <summary>The six bytes that a Logitech Dual Action gamepad reports.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct LogitechDualActionHIDInputReport(
    byte leftStickX, byte leftStickY, byte rightStickX, byte rightStickY, byte buttons1 = 8, byte buttons2 = 0)
{
    public const string Format = "HID ";

    private const int HatMask = 0x0F;

    /// <summary>The buttons in the order of their bits, from bit 4 of the first button byte.</summary>
    private static readonly GamepadButton[] ButtonBits =
    [
        GamepadButton.West, GamepadButton.South, GamepadButton.East, GamepadButton.North,
        GamepadButton.LeftShoulder, GamepadButton.RightShoulder, GamepadButton.LeftTrigger, GamepadButton.RightTrigger,
        GamepadButton.Select, GamepadButton.Start, GamepadButton.LeftStick, GamepadButton.RightStick,
    ];

    public Vector2 LeftStick => new(Centred(leftStickX), -Centred(leftStickY));

    public Vector2 RightStick => new(Centred(rightStickX), -Centred(rightStickY));

    /// <summary>Eighths of a turn clockwise from up, or 8 at rest.</summary>
    private int Hat => buttons1 & HatMask;

    /// <summary>A stick as four controls that each run from 0 to 1.</summary>
    public static (float Left, float Right, float Up, float Down) Halves(Vector2 stick) =>
        (MathF.Max(-stick.X, 0), MathF.Max(stick.X, 0), MathF.Max(stick.Y, 0), MathF.Max(-stick.Y, 0));

    public bool IsDown(GamepadButton button) => button switch
    {
        GamepadButton.DpadUp => Hat is 7 or 0 or 1,
        GamepadButton.DpadRight => Hat is >= 1 and <= 3,
        GamepadButton.DpadDown => Hat is >= 3 and <= 5,
        GamepadButton.DpadLeft => Hat is >= 5 and <= 7,
        _ => ((buttons1 >> 4 | buttons2 << 4) >> Array.IndexOf(ButtonBits, button) & 1) != 0,
    };

    private static float Centred(byte value) => value * 2f / byte.MaxValue - 1;
}
