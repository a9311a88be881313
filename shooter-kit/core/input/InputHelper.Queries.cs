using System.Diagnostics.CodeAnalysis;

namespace Tamblor.Brask.Scripts;

public static partial class InputHelper
{
    /// <summary>The control went down this frame; never without both a keyboard and a mouse.</summary>
    public static bool WasKeyboardOrMouseButtonPressed(Control control) => HasKeyboardAndMouse && Input.WasPressed(control);

    /// <summary>The control is down; never without both a keyboard and a mouse.</summary>
    public static bool IsKeyboardOrMouseButtonPressed(Control control) => HasKeyboardAndMouse && Input.IsHeld(control);

    /// <summary>The control came up this frame; never without both a keyboard and a mouse.</summary>
    public static bool WasKeyboardOrMouseButtonRealised(Control control) => HasKeyboardAndMouse && Input.WasReleased(control);

    /// <summary>The button went down this frame; never for an empty slot or without a gamepad.</summary>
    public static bool WasGamepadButtonPressed(Control? control) => HasGamepadButton(control) && Input.WasPressed(control.Value);

    /// <summary>The button came up this frame; never for an empty slot or without a gamepad.</summary>
    public static bool WasGamepadButtonRealised(Control? control) => HasGamepadButton(control) && Input.WasReleased(control.Value);

    /// <summary>The button went down this frame and the character's other uses of it let it through.</summary>
    public static bool WasGamepadButtonPressed(Control? control, Controller character) =>
        WasGamepadButtonPressed(control) && ResolveInputConflict(control, character);

    /// <summary>The button is down and the character's other uses of it let it through.</summary>
    public static bool IsGamepadButtonPressed(Control? control, Controller character) =>
        HasGamepadButton(control) && Input.IsHeld(control.Value) && ResolveInputConflict(control, character);

    /// <summary>
    /// Whether a button may act for anything else than what holds it back: the vehicle button waits while the vehicle
    /// prompt shows, and the pick-up button's other uses wait while a pick-up is under the crosshair.
    /// </summary>
    public static bool ResolveInputConflict(Control? control, Controller character)
    {
        if (control is null || character.projectSettings is not { } settings)
        {
            return true;
        }

        if (control == settings.GamepadControl(GamepadSlots.VehicleInteraction)
            && character.interactionWithCars.IfExists() is { } vehicles)
        {
            return !vehicles.showUITooltip;
        }

        if (control == settings.GamepadControl(GamepadSlots.PickUp))
        {
            return character.inventoryManager.IfExists() is not { enablePickUpTooltip: true };
        }

        return true;
    }

    private static bool HasKeyboardAndMouse => Input.IsPresent(InputDevice.Keyboard) && Input.IsPresent(InputDevice.Mouse);

    private static bool HasGamepadButton([NotNullWhen(true)] Control? control) =>
        control is not null && Input.IsPresent(InputDevice.Gamepad);
}
