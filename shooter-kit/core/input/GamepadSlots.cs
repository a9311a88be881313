/*
 * Gives actions their index in the settings' gamepad button list, which InputHelper fills in slot
 * order, so a changed number selects another button.
 */
namespace Tamblor.Brask.Scripts;

/// <summary>Which gamepad slot of the input settings stands for each action.</summary>
public static class GamepadSlots
{
    public const int Sprint = 0;
    public const int Crouch = 1;
    public const int Jump = 2;
    public const int Attack = 3;
    public const int Reload = 4;
    public const int Aim = 5;
    public const int InventoryWheel = 7;
    public const int PickUp = 8;
    public const int DropWeapon = 9;
    public const int Pause = 10;
    public const int ChangeCameraView = 11;
    public const int UseHealthKit = 12;
    public const int UseAmmoKit = 13;
    public const int NextWeapon = 14;
    public const int PreviousWeapon = 15;
    /// <summary>
    /// Up to 11 the shared names match ActivityFlags; here they part, since switching character is
    /// flag 18.
    /// </summary>
    public const int SwitchCharacter = 16;
    public const int ChangeAttackType = 17;
    public const int VehicleInteraction = 18;
    public const int ChangeMovementType = 19;
}
