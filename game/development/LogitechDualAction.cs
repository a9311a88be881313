using System.Runtime.InteropServices;

/// <summary>The layout of the Logitech Dual Action gamepad, which registers itself when first used.</summary>
public sealed class LogitechDualAction : IGamepadLayout
{
    static LogitechDualAction()
    {
        var layout = new LogitechDualAction();
        GamepadLayouts.Register(new("HID", Manufacturer: "Logitech", Product: "Logitech Dual Action"), layout);
        GamepadLayouts.Register(new("HID", VendorId: 1133, ProductId: 49686), layout);
    }

    /// <summary>Called as the program starts, only to make the registration happen.</summary>
    public static void Init()
    {
    }

    public void Feed(ReadOnlySpan<byte> report)
    {
        if (!MemoryMarshal.TryRead(report, out LogitechDualActionHIDInputReport state))
        {
            return;
        }

        InputFeed.SetGamepadAxis(GamepadAxis.LeftX, state.LeftStick.X);
        InputFeed.SetGamepadAxis(GamepadAxis.LeftY, state.LeftStick.Y);
        InputFeed.SetGamepadAxis(GamepadAxis.RightX, state.RightStick.X);
        InputFeed.SetGamepadAxis(GamepadAxis.RightY, state.RightStick.Y);
        for (var button = GamepadButton.South; button <= GamepadButton.DpadDown; button++)
        {
            InputFeed.SetGamepadButton(button, state.IsDown(button));
        }
    }
}
