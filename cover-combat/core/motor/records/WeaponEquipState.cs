namespace Parapet;

/// <summary>How far a character is with taking out or putting away a weapon.</summary>
public enum WeaponEquipState
{
    unequipped,
    equipping,
    equipped,
    unequipping,
}
