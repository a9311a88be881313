/*
 * Numbers index the keyboard lists in ProjectSettings, and KeyboardControl turns one into its live
 * control. Numbers 6 and 20 have no name here.
 */
namespace Tamblor.Brask.Scripts;

/// <summary>Which keyboard slot of the input settings stands for each action.</summary>
public static class KeyboardSlots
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
    public const int MoveForward = 12;
    public const int MoveBackward = 13;
    /// <summary>
    /// ProcessMoveButton picks among these four by direction; right comes before left.
    /// </summary>
    public const int MoveRight = 14;
    public const int MoveLeft = 15;
    public const int NextWeapon = 16;
    public const int PreviousWeapon = 17;
    public const int SwitchCharacter = 18;
    public const int ChangeAttackType = 19;
    /// <summary>
    /// The highest index that KeyboardSlotCount, 22, leaves room for.
    /// </summary>
    public const int ChangeMovementType = 21;
}
