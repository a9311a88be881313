/*
 * Keeps the raw gamepad axes and turns them into stick tilts, look movement and trigger presses.
 * MoveAxis stores each reported value as it comes, and the dead zone is taken out only when a
 * stick is read. Triggers also act as buttons, going through the same Press and Release as other
 * controls.
 */
namespace Backblast.Platform;

internal sealed partial class InputState
{
    private const float StickDeadZone = 0.2f;

    // The gap between the two keeps a trigger resting near halfway from chattering.
    private const float TriggerPressPoint = 0.5f;
    private const float TriggerReleasePoint = 0.35f;

    private readonly float[] _axes = new float[(int)GamepadAxis.RightTrigger + 1];

    public float Axis(GamepadAxis axis) => axis switch
    {
        GamepadAxis.LeftX => Stick(GamepadAxis.LeftX, GamepadAxis.LeftY).X,
        GamepadAxis.LeftY => Stick(GamepadAxis.LeftX, GamepadAxis.LeftY).Y,
        GamepadAxis.RightX => Stick(GamepadAxis.RightX, GamepadAxis.RightY).X,
        GamepadAxis.RightY => Stick(GamepadAxis.RightX, GamepadAxis.RightY).Y,
        _ => _axes[(int)axis],
    };

    /// <summary>
    /// The dead zone is round, as the tilt is measured over both axes, and what lies beyond it is
    /// stretched to start from 0. A stick at (0.6, 0) reads (0.6 - 0.2) / 0.8 = 0.5.
    /// </summary>
    private Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        var stick = new Vector2(_axes[(int)x], _axes[(int)y]);
        var tilt = stick.Length();
        if (tilt <= StickDeadZone)
        {
            return Vector2.Zero;
        }

        return stick / tilt * MathF.Min(1, (tilt - StickDeadZone) / (1 - StickDeadZone));
    }

    /// <summary>The rate grows with the square of the tilt, so that small movements aim finely.</summary>
    private Vector2 StickLook()
    {
        var stick = Stick(GamepadAxis.RightX, GamepadAxis.RightY);
        return stick * (stick.Length() * LookPad.StickUnitsPerSecond * Time.UnscaledDelta);
    }

    private void MoveAxis(GamepadAxis axis, float value)
    {
        _axes[(int)axis] = value;
        if (axis is not (GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger))
        {
            return;
        }

        var button = axis == GamepadAxis.LeftTrigger ? GamepadButton.LeftTrigger : GamepadButton.RightTrigger;
        // At 0.4 neither branch runs, so the button stays as it was.
        if (value >= TriggerPressPoint)
        {
            Press(button);
        }
        else if (value <= TriggerReleasePoint)
        {
            Release(button);
        }
    }

    private void DropGamepad()
    {
        Array.Clear(_axes);
        // Reaches only the buttons numbered from South to DpadDown.
        for (var button = GamepadButton.South; button <= GamepadButton.DpadDown; button++)
        {
            Devices.Drop(button);
            Play.Drop(button);
        }
    }
}
