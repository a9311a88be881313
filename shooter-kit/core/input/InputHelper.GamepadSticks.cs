/*
 * Tells StickControl.Value which pair of gamepad axes to read; zero-filled slots mean LeftStick.
 */
namespace Tamblor.Brask.Scripts;

public static partial class InputHelper
{
    public enum GamepadSticks
    {
        LeftStick = 0,
        RightStick = 1,
    }
}
