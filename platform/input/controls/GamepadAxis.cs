namespace Backblast.Platform;

/// <summary>An analogue gamepad control. Sticks run from -1 to 1 (right and up), triggers from 0 to 1.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
