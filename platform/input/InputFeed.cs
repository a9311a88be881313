namespace Backblast.Platform;

/// <summary>
/// Where the window and tests report what the devices did. Events queue up and take effect, in order, at the start of
/// the next frame. Positions are pixels from the bottom left, and y runs up.
/// </summary>
public static class InputFeed
{
    public static void SetKey(Key key, bool isDown) => Set(key, isDown);

    public static void SetMouseButton(MouseButton button, bool isDown) => Set(button, isDown);

    public static void SetGamepadButton(GamepadButton button, bool isDown) => Set(button, isDown);

    public static void Set(Control control, bool isDown)
    {
        if (control != Key.None)
        {
            Queue(new(isDown ? InputEventKind.Down : InputEventKind.Up) { Control = control });
        }
    }

    public static void MoveMouse(Vector2 position, Vector2 delta) =>
        Queue(new(InputEventKind.MouseMove) { Position = position, Amount = delta });

    public static void Scroll(float notches) => Queue(new(InputEventKind.Scroll) { Amount = new(0, notches) });

    public static void SetGamepadAxis(GamepadAxis axis, float value) =>
        Queue(new(InputEventKind.Axis) { Id = (long)axis, Amount = new(value, 0) });

    public static void SetTouch(long id, TouchPhase phase, Vector2 position) =>
        Queue(new(InputEventKind.Touch) { Id = id, Phase = phase, Position = position });

    /// <summary>The keyboard typed some text, which goes to the field being typed into, if any.</summary>
    public static void Type(string text) => Queue(new(InputEventKind.Text) { Text = text });

    /// <summary>A device was plugged in, or was there when the window opened.</summary>
    public static void AddDevice(InputDevice device) => Queue(new(InputEventKind.DeviceAdded) { Id = (long)device });

    /// <summary>A device was unplugged. A gamepad's controls go idle without showing a release.</summary>
    public static void RemoveDevice(InputDevice device) =>
        Queue(new(InputEventKind.DeviceRemoved) { Id = (long)device });

    /// <summary>The window lost focus: the pointer is freed and controls go idle without showing a release.</summary>
    public static void LoseFocus() => Queue(new(InputEventKind.FocusLost));

    private static void Queue(in InputEvent item) => InputState.Current.Queue(item);
}
