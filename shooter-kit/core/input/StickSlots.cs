namespace Tamblor.Brask.Scripts;

/// <summary>Which stick slot of the input settings stands for each use of a stick.</summary>
public static class StickSlots
{
    public const int Movement = 0;
    public const int Look = 1;
    public const int InventoryWheel = 2;
    public const int MenuNavigation = 3;
}
