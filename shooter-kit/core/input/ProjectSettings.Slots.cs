namespace Tamblor.Brask.Scripts;

public sealed partial class ProjectSettings
{
    /// <summary>The live control of a keyboard slot. A slot that is not there, as before the lists are built, is unbound.</summary>
    public Control KeyboardControl(int slot) =>
        IsWithin(slot, keyboardButtonsInStockKeyloom.Count) ? keyboardButtonsInStockKeyloom[slot] : InputHelper.Unbound;

    /// <summary>The live control of a gamepad slot; none for an empty slot and for one that is not there.</summary>
    public Control? GamepadControl(int slot) =>
        IsWithin(slot, gamepadButtonsInStockKeyloom.Count) ? gamepadButtonsInStockKeyloom[slot] : null;

    /// <summary>The live stick of a stick slot. A slot that is not there reads still.</summary>
    public StickControl StickControl(int slot) => IsWithin(slot, gamepadAxisControlsInStockKeyloom.Count)
        ? gamepadAxisControlsInStockKeyloom[slot]
        : Scripts.StickControl.Unbound;

    /// <summary>Whether an action is switched on. A flag that is not there is off.</summary>
    public bool IsActive(int flag) => IsWithin(flag, ButtonsActivityStatuses.Length) && ButtonsActivityStatuses[flag];

    private static bool IsWithin(int index, int count) => index >= 0 && index < count;
}
