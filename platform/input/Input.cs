namespace Backblast.Platform;

/// <summary>
/// This frame's input, as scripts see it. A press and a release inside one frame show both edges. Presses that the
/// interface takes, or that only capture the pointer, do not show here.
/// </summary>
public static class Input
{
    /// <summary>The scene's input map.</summary>
    public static InputMap Map => State.Map;

    /// <summary>The mouse position in pixels from the bottom left.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>
    /// How far the mouse moved this frame, in pixels with y up, apart from the sticks and fingers that also look.
    /// While the player has freed the pointer it is zero.
    /// </summary>
    public static Vector2 MouseDelta => State.MouseDelta;

    /// <summary>Notches that the wheel turned this frame; away from the player is positive.</summary>
    public static float Scroll => State.Scroll;

    /// <summary>The fingers on the view.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Any control at all went down this frame, whoever took the press.</summary>
    public static bool AnyPressed => State.Devices.AnyPressed;

    private static InputState State => InputState.Current;

    /// <summary>
    /// Tells of each device that comes or goes, at the start of the frame in which the news arrives. Listeners belong
    /// to the world and go with it; one that should stop hearing sooner takes itself off.
    /// </summary>
    public static event Action<InputDevice, DeviceChange>? DeviceChanged
    {
        add => State.DeviceChanged += value;
        remove => State.DeviceChanged -= value;
    }

    /// <summary>Whether at least one device of the kind is plugged in.</summary>
    public static bool IsPresent(InputDevice device) => State.IsPresent(device);

    public static bool IsHeld(Control control) => State.Play.IsHeld(control) && Map.LetsThrough(control);

    public static bool WasPressed(Control control) => State.Play.WasPressed(control) && Map.LetsThrough(control);

    public static bool WasReleased(Control control) => State.Play.WasReleased(control) && Map.LetsThrough(control);

    public static bool IsHeld(string button) => Any(button, static (play, control) => play.IsHeld(control));

    public static bool WasPressed(string button) => Any(button, static (play, control) => play.WasPressed(control));

    public static bool WasReleased(string button) => Any(button, static (play, control) => play.WasReleased(control));

    /// <summary>A gamepad axis, with the dead zone taken out of the sticks.</summary>
    public static float Axis(GamepadAxis axis) => State.Axis(axis);

    /// <summary>A named axis. The look axes are this frame's movement; the others run from -1 to 1.</summary>
    public static float Axis(string name) => name switch
    {
        InputMap.LookX => State.Look.X,
        InputMap.LookY => State.Look.Y,
        _ => Map.Axes.TryGetValue(name, out var bindings) ? Read(bindings) : 0,
    };

    private static float Read(AxisBinding[] bindings)
    {
        var sum = 0f;
        foreach (var (negative, positive, stick) in bindings)
        {
            var keys = (State.Play.IsHeld(positive) ? 1 : 0) - (State.Play.IsHeld(negative) ? 1 : 0);
            sum += keys == 0 && stick is { } axis ? State.Axis(axis) : keys;
        }

        return Math.Clamp(sum, -1, 1);
    }

    private static bool Any(string button, Func<ControlStates, Control, bool> test)
    {
        if (!Map.Buttons.TryGetValue(button, out var controls))
        {
            return false;
        }

        foreach (var control in controls)
        {
            if (test(State.Play, control))
            {
                return true;
            }
        }

        return false;
    }
}
