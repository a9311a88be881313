namespace Parapet.AI;

/// <summary>Facts about the character that an operand can name without a variable.</summary>
public enum BuiltinValue
{
    Self = 1,
    SelfPosition,
    AliveTime,
    ViewDistance,
    FieldOfView,
    Target,
    TargetPosition,
    AimTarget,
    IsTargetVisible,
    HasTarget,
    HasNoTarget,
    TargetInvisibleTime,
    TargetVisibleTime,
    HealthFraction,
    IsArmed,
    EquipppedWeaponType,
    TotalBulletsLeft,
    LoadedBulletsLeft,
    IsAlive,
    HasMelee,
    IsInCover,
}
