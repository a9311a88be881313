namespace Tamblor.Brask.Scripts;

public static partial class InputHelper
{
    /// <summary>A control that nothing presses: a slot left without a device to bind it to holds it.</summary>
    public static Control Unbound => Key.None;

    /// <summary>
    /// Builds the keyboard list from the settings' codes, one control for each slot. Without both a keyboard and a
    /// mouse, and for a code that names nothing, the slot is unbound.
    /// </summary>
    public static void InitializeKeyboardAndMouseButtons(ProjectSettings settings)
    {
        var canBind = Input.IsPresent(InputDevice.Keyboard) && Input.IsPresent(InputDevice.Mouse);
        var codes = settings.keyboardButtonsInProjectSettings;
        var controls = settings.keyboardButtonsInStockKeyloom;
        controls.Clear();
        for (var slot = 0; slot < ProjectSettings.KeyboardSlotCount; slot++)
        {
            controls.Add(canBind && slot < codes.Length ? ControlOf(codes[slot]) : Unbound);
        }
    }

    /// <summary>
    /// Builds the gamepad lists from the settings' codes: a stick for each stick slot and a button for each gamepad
    /// slot, none for a slot that is not used. Without a gamepad, and for a code that names nothing, the slot is
    /// unbound.
    /// </summary>
    public static void InitializeGamepadButtons(ProjectSettings settings)
    {
        var canBind = Input.IsPresent(InputDevice.Gamepad);
        var sticks = settings.gamepadAxisControlsInStockKeyloom;
        var stickCodes = settings.gamepadSticksInProjectSettings;
        sticks.Clear();
        for (var slot = 0; slot < ProjectSettings.StickSlotCount; slot++)
        {
            sticks.Add(canBind && slot < stickCodes.Length ? StickOf(stickCodes[slot]) : StickControl.Unbound);
        }

        var buttons = settings.gamepadButtonsInStockKeyloom;
        var buttonCodes = settings.gamepadButtonsInProjectSettings;
        buttons.Clear();
        for (var slot = 0; slot < ProjectSettings.GamepadSlotCount; slot++)
        {
            buttons.Add(canBind && slot < buttonCodes.Length ? ControlOf(buttonCodes[slot]) : Unbound);
        }
    }

    /// <summary>The key or mouse button that a code names; unbound for a code that names none.</summary>
    public static Control ControlOf(KeyboardCodes code) => code switch
    {
        KeyboardCodes.LeftMouseButton => MouseButton.Left,
        KeyboardCodes.RightMouseButton => MouseButton.Right,
        KeyboardCodes.MiddleMouseButton => MouseButton.Middle,
        >= KeyboardCodes.Q and <= KeyboardCodes.M => LetterKeys[code - KeyboardCodes.Q],
        >= KeyboardCodes._1 and <= KeyboardCodes._9 => Key.Digit1 + (code - KeyboardCodes._1),
        KeyboardCodes._0 => Key.Digit0,
        KeyboardCodes.Space => Key.Space,
        KeyboardCodes.Backspace => Key.Backspace,
        KeyboardCodes.LeftShift => Key.LeftShift,
        KeyboardCodes.RightShift => Key.RightShift,
        KeyboardCodes.LeftCtrl => Key.LeftControl,
        KeyboardCodes.RightCtrl => Key.RightControl,
        KeyboardCodes.LeftAlt => Key.LeftAlt,
        KeyboardCodes.RightAlt => Key.RightAlt,
        KeyboardCodes.Tab => Key.Tab,
        KeyboardCodes.Escape => Key.Escape,
        KeyboardCodes.Enter => Key.Enter,
        KeyboardCodes.UpArrow => Key.Up,
        KeyboardCodes.DownArrow => Key.Down,
        KeyboardCodes.LeftArrow => Key.Left,
        KeyboardCodes.RightArrow => Key.Right,
        _ => Unbound,
    };

    /// <summary>The gamepad button that a code names; none for a slot that is not used, unbound for a code that names none.</summary>
    public static Control? ControlOf(GamepadButtons code) => code switch
    {
        GamepadButtons.NotUse => null,
        GamepadButtons.NorthButton => GamepadButton.North,
        GamepadButtons.SouthButton => GamepadButton.South,
        GamepadButtons.WestButton => GamepadButton.West,
        GamepadButtons.EastButton => GamepadButton.East,
        GamepadButtons.LeftShoulder => GamepadButton.LeftShoulder,
        GamepadButtons.RightShoulder => GamepadButton.RightShoulder,
        GamepadButtons.LeftTrigger => GamepadButton.LeftTrigger,
        GamepadButtons.RightTrigger => GamepadButton.RightTrigger,
        GamepadButtons.DpadUpButton => GamepadButton.DpadUp,
        GamepadButtons.DpadDownButton => GamepadButton.DpadDown,
        GamepadButtons.DpadLeftButton => GamepadButton.DpadLeft,
        GamepadButtons.DpadRightButton => GamepadButton.DpadRight,
        GamepadButtons.LeftStickButton => GamepadButton.LeftStick,
        GamepadButtons.RightStickButton => GamepadButton.RightStick,
        GamepadButtons.StartButton => GamepadButton.Start,
        GamepadButtons.SelectButton => GamepadButton.Select,
        _ => Unbound,
    };

    private static StickControl StickOf(GamepadSticks code) =>
        code is GamepadSticks.LeftStick or GamepadSticks.RightStick ? new StickControl(code) : StickControl.Unbound;

    // The codes run through the letters in the order of a keyboard's rows, Q W E R T Y first.
    private static readonly Key[] LetterKeys =
    [
        Key.Q, Key.W, Key.E, Key.R, Key.T, Key.Y, Key.U, Key.I, Key.O, Key.P,
        Key.A, Key.S, Key.D, Key.F, Key.G, Key.H, Key.J, Key.K, Key.L,
        Key.Z, Key.X, Key.C, Key.V, Key.B, Key.N, Key.M,
    ];
}
