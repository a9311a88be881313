namespace Backblast.Platform;

/// <summary>What a button is doing, as its look shows it.</summary>
public enum ButtonState
{
    Resting,
    Hovered,
    Pressed,
    Selected,
    OutOfUse,
}
