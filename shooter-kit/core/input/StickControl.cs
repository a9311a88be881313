namespace Tamblor.Brask.Scripts;

/// <summary>A gamepad stick as an input settings' stick slot holds it, or no stick at all, which reads still.</summary>
public readonly record struct StickControl(InputHelper.GamepadSticks? Stick)
{
    public static StickControl Unbound => default;

    /// <summary>Right and up, each from -1 to 1, with the dead zone taken out.</summary>
    public Vector2 Value => Stick switch
    {
        InputHelper.GamepadSticks.LeftStick => new(Input.Axis(GamepadAxis.LeftX), Input.Axis(GamepadAxis.LeftY)),
        InputHelper.GamepadSticks.RightStick => new(Input.Axis(GamepadAxis.RightX), Input.Axis(GamepadAxis.RightY)),
        _ => Vector2.Zero,
    };
}
