namespace Tamblor.Brask.Scripts;

/// <summary>Which activity flag of the input settings switches each action on; the weapon keys share one.</summary>
public static class ActivityFlags
{
    public const int Sprint = 0;
    public const int Crouch = 1;
    public const int Jump = 2;
    public const int Attack = 3;
    public const int Reload = 4;
    public const int Aim = 5;
    public const int InventoryWheel = 7;
    public const int DropWeapon = 9;
    public const int Pause = 10;
    public const int ChangeCameraView = 11;
    public const int ChangeWeapon = 16;
    public const int SwitchCharacter = 18;
    public const int ChangeAttackType = 19;
    public const int ChangeMovementType = 20;
}
