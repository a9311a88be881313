namespace Backblast.Platform;

/// <summary>Anything that is either up or down: a key, a mouse or gamepad button, or a finger on the view.</summary>
public readonly record struct Control
{
    private const int FirstMouseButton = (int)Key.Other + 1;
    private const int FirstGamepadButton = FirstMouseButton + (int)MouseButton.Middle + 1;
    private const int TouchIndex = FirstGamepadButton + (int)GamepadButton.DpadDown + 1;

    internal const int Count = TouchIndex + 1;

    private Control(int index) => Index = index;

    /// <summary>Down while any finger is on the view, away from the interface's buttons.</summary>
    public static Control Touch => new(TouchIndex);

    internal int Index { get; }

    internal bool IsKey => Index < FirstMouseButton;

    internal Key Key => IsKey ? (Key)Index : Key.None;

    internal bool IsMouseButton => Index is >= FirstMouseButton and < FirstGamepadButton;

    public static implicit operator Control(Key key) => new((int)key);

    public static implicit operator Control(MouseButton button) => new(FirstMouseButton + (int)button);

    public static implicit operator Control(GamepadButton button) => new(FirstGamepadButton + (int)button);
}
