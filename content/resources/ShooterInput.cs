using static Tamblor.Brask.Scripts.InputHelper;

namespace Backblast.Content;

/// <summary>
/// The shooter kit's input settings, the resource "Input": W A S D to move, the mouse to look, Shift to sprint while
/// held, C to crouch, Space to jump, V to change the view, the left button to attack and the right to aim; on a
/// gamepad the left stick moves, the right stick looks, the triggers attack and aim.
/// </summary>
public static class ShooterInput
{
    public static ResourceDefinition Definition { get; } = new(Shooter.ProjectSettings.ResourceName, Make);

    private static Shooter.ProjectSettings Make()
    {
        var settings = new Shooter.ProjectSettings
        {
            holdSprintButton = true,
            aimButtonInteraction = Shooter.ProjectSettings.AimButtonInteraction.Hold,
        };
        Bind(settings.keyboardButtonsInProjectSettings, Keys);
        Bind(settings.gamepadButtonsInProjectSettings, Buttons);
        Bind(settings.gamepadSticksInProjectSettings, Sticks);
        return settings;
    }

    private static (int Slot, KeyboardCodes Code)[] Keys =>
    [
        (Shooter.KeyboardSlots.Sprint, KeyboardCodes.LeftShift),
        (Shooter.KeyboardSlots.Crouch, KeyboardCodes.C),
        (Shooter.KeyboardSlots.Jump, KeyboardCodes.Space),
        (Shooter.KeyboardSlots.Attack, KeyboardCodes.LeftMouseButton),
        (Shooter.KeyboardSlots.Reload, KeyboardCodes.R),
        (Shooter.KeyboardSlots.Aim, KeyboardCodes.RightMouseButton),
        (Shooter.KeyboardSlots.InventoryWheel, KeyboardCodes.Tab),
        (Shooter.KeyboardSlots.PickUp, KeyboardCodes.E),
        (Shooter.KeyboardSlots.DropWeapon, KeyboardCodes.G),
        (Shooter.KeyboardSlots.Pause, KeyboardCodes.Escape),
        (Shooter.KeyboardSlots.ChangeCameraView, KeyboardCodes.V),
        (Shooter.KeyboardSlots.MoveForward, KeyboardCodes.W),
        (Shooter.KeyboardSlots.MoveBackward, KeyboardCodes.S),
        (Shooter.KeyboardSlots.MoveRight, KeyboardCodes.D),
        (Shooter.KeyboardSlots.MoveLeft, KeyboardCodes.A),
        (Shooter.KeyboardSlots.NextWeapon, KeyboardCodes.Q),
        (Shooter.KeyboardSlots.PreviousWeapon, KeyboardCodes.Z),
        (Shooter.KeyboardSlots.SwitchCharacter, KeyboardCodes.T),
        (Shooter.KeyboardSlots.ChangeAttackType, KeyboardCodes.B),
        (Shooter.KeyboardSlots.ChangeMovementType, KeyboardCodes.M),
    ];

    // Pick-up shares the west button with reload: while a pick-up is in sight, the button only picks up.
    private static (int Slot, GamepadButtons Code)[] Buttons =>
    [
        (Shooter.GamepadSlots.Sprint, GamepadButtons.LeftStickButton),
        (Shooter.GamepadSlots.Crouch, GamepadButtons.EastButton),
        (Shooter.GamepadSlots.Jump, GamepadButtons.SouthButton),
        (Shooter.GamepadSlots.Attack, GamepadButtons.RightTrigger),
        (Shooter.GamepadSlots.Reload, GamepadButtons.WestButton),
        (Shooter.GamepadSlots.Aim, GamepadButtons.LeftTrigger),
        (Shooter.GamepadSlots.InventoryWheel, GamepadButtons.LeftShoulder),
        (Shooter.GamepadSlots.PickUp, GamepadButtons.WestButton),
        (Shooter.GamepadSlots.DropWeapon, GamepadButtons.DpadDownButton),
        (Shooter.GamepadSlots.Pause, GamepadButtons.StartButton),
        (Shooter.GamepadSlots.ChangeCameraView, GamepadButtons.SelectButton),
        (Shooter.GamepadSlots.UseHealthKit, GamepadButtons.DpadLeftButton),
        (Shooter.GamepadSlots.UseAmmoKit, GamepadButtons.DpadRightButton),
        (Shooter.GamepadSlots.NextWeapon, GamepadButtons.RightShoulder),
        (Shooter.GamepadSlots.PreviousWeapon, GamepadButtons.DpadUpButton),
        (Shooter.GamepadSlots.ChangeAttackType, GamepadButtons.NorthButton),
        (Shooter.GamepadSlots.ChangeMovementType, GamepadButtons.RightStickButton),
    ];

    private static (int Slot, GamepadSticks Code)[] Sticks =>
    [
        (Shooter.StickSlots.Movement, GamepadSticks.LeftStick),
        (Shooter.StickSlots.Look, GamepadSticks.RightStick),
        (Shooter.StickSlots.InventoryWheel, GamepadSticks.RightStick),
        (Shooter.StickSlots.MenuNavigation, GamepadSticks.LeftStick),
    ];

    private static void Bind<T>(T[] slots, (int Slot, T Code)[] bindings)
    {
        foreach (var (slot, code) in bindings)
        {
            slots[slot] = code;
        }
    }
}
