namespace Tamblor.Brask.Scripts;

public static partial class InputHelper
{
    /// <summary>A gamepad button that an action may be bound to; <see cref="NotUse"/> leaves the slot empty.</summary>
    public enum GamepadButtons
    {
        NotUse = 0,
        NorthButton = 1,
        SouthButton = 2,
        WestButton = 3,
        EastButton = 4,
        LeftShoulder = 5,
        RightShoulder = 6,
        LeftTrigger = 7,
        RightTrigger = 8,
        DpadUpButton = 9,
        DpadDownButton = 10,
        DpadLeftButton = 11,
        DpadRightButton = 12,
        LeftStickButton = 13,
        RightStickButton = 14,
        StartButton = 15,
        SelectButton = 16,
    }
}
