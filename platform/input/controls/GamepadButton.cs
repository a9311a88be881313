namespace Backblast.Platform;

/// <summary>A gamepad button, named for its position. A trigger counts as a button when pulled past halfway.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Select,
    Start,
    LeftStick,
    RightStick,
    DpadLeft,
    DpadRight,
    DpadUp,
    DpadDown,
}
