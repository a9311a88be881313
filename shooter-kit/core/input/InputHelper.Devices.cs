namespace Tamblor.Brask.Scripts;

public static partial class InputHelper
{
    private const float DeviceUseThreshold = 0.1f;

    /// <summary>
    /// Keeps a flag of whether the player is using a gamepad: a gamepad's movement or look stick pushed past 0.1 sets
    /// it, the mouse moved past 0.1 pixels clears it, and otherwise it stays.
    /// </summary>
    public static void CheckGamepad(ref bool useGamepad, ProjectSettings settings)
    {
        if (Input.IsPresent(InputDevice.Gamepad)
            && (IsPushed(settings.StickControl(StickSlots.Movement).Value)
                || IsPushed(settings.StickControl(StickSlots.Look).Value)))
        {
            useGamepad = true;
        }
        else if (Input.IsPresent(InputDevice.Mouse) && IsPushed(Input.MouseDelta))
        {
            useGamepad = false;
        }
    }

    private static bool IsPushed(Vector2 value) =>
        MathF.Abs(value.X) > DeviceUseThreshold || MathF.Abs(value.Y) > DeviceUseThreshold;
}
