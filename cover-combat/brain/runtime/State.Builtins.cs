/*
 * Answers the builtin values that expressions and operands refer to by negative id: Evaluate
 * negates the id and asks GetBuiltin. Each answer is read afresh from the state, its target memory
 * or the actor, and GetAimTarget works out the one that needs geometry. GetBuiltinValueType
 * declares the type of each builtin without needing a character, so the two switches must stay in
 * step.
 */
namespace Parapet.AI;

public sealed partial class State
{
    private const float HiddenTargetLead = 4; // metres
    private const float PlainTargetHeight = 1.5f; // metres, for a target that is no actor
    private const float GunAimHeight = 0.75f; // of the target's height
    private const float MeleeAimHeight = 0.5f;

    private BaseGun? Gun => Actor?.Weapon.Gun;

    public static ValueType GetBuiltinValueType(BuiltinValue builtin) => builtin switch
    {
        BuiltinValue.Self or BuiltinValue.Target => ValueType.Entity,
        BuiltinValue.SelfPosition or BuiltinValue.TargetPosition or BuiltinValue.AimTarget => ValueType.Vector3,
        BuiltinValue.AliveTime or BuiltinValue.ViewDistance or BuiltinValue.FieldOfView
            or BuiltinValue.TargetInvisibleTime or BuiltinValue.TargetVisibleTime or BuiltinValue.HealthFraction
            or BuiltinValue.TotalBulletsLeft or BuiltinValue.LoadedBulletsLeft => ValueType.Float,
        BuiltinValue.IsTargetVisible or BuiltinValue.HasTarget or BuiltinValue.HasNoTarget or BuiltinValue.IsArmed
            or BuiltinValue.IsAlive or BuiltinValue.HasMelee or BuiltinValue.IsInCover => ValueType.Boolean,
        BuiltinValue.EquipppedWeaponType => ValueType.Weapon,
        _ => ValueType.Unknown,
    };

    /// <summary>
    /// Without an actor, numbers fall back to 0, flags to false and the weapon type to Fist. The
    /// bullet counts are cast so that they match their declared Float type.
    /// </summary>
    public Value GetBuiltin(BuiltinValue builtin) => builtin switch
    {
        BuiltinValue.Self => Object,
        BuiltinValue.SelfPosition => Position,
        BuiltinValue.AliveTime => TimeAlive,
        BuiltinValue.ViewDistance => ViewDistance,
        BuiltinValue.FieldOfView => FieldOfView,
        BuiltinValue.Target => Target,
        BuiltinValue.TargetPosition => TargetPosition,
        BuiltinValue.AimTarget => GetAimTarget(),
        BuiltinValue.IsTargetVisible => Target is not null && IsTargetVisible,
        BuiltinValue.HasTarget => Target is not null,
        BuiltinValue.HasNoTarget => Target is null,
        BuiltinValue.TargetInvisibleTime => TargetInvisibleTime,
        BuiltinValue.TargetVisibleTime => TargetVisibleTime,
        BuiltinValue.HealthFraction => Actor?.HealthFraction ?? 0f,
        BuiltinValue.IsArmed => Actor?.IsEquipped ?? false,
        BuiltinValue.EquipppedWeaponType => Gun?.Type ?? WeaponType.Fist,
        BuiltinValue.TotalBulletsLeft => (float)(Gun?.TotalBulletsLeft ?? 0),
        BuiltinValue.LoadedBulletsLeft => (float)(Gun?.LoadedBulletsLeft ?? 0),
        BuiltinValue.IsAlive => Actor?.IsAlive ?? false,
        BuiltinValue.HasMelee => Actor?.Weapon.HasMelee ?? false,
        BuiltinValue.IsInCover => (Actor?.Cover).Exists(),
        _ => default(Value),
    };

    /// <summary>
    /// Where to point a weapon: at the target's chest, or where it would be if the target rose from its cover.
    /// </summary>
    private Vector3 GetAimTarget()
    {
        var point = TargetPosition;
        // A target that is out of sight and was not last seen near cover is aimed at 4 metres
        // further along the character's own forward direction, not at the remembered point itself.
        if (!IsTargetVisible && !WasTargetLastSeenNearCover && Object is { } self)
        {
            point += self.Forward * HiddenTargetLead;
        }

        if (TargetActor is not { } target)
        {
            return point + Vector3.Up * PlainTargetHeight;
        }

        // Cover counts only when the character is not in front of it; the standing height then
        // replaces the current one, so the aim is already right when the target rises.
        var isBehindCover = target.Cover.Exists() && !target.Cover.IsInFront(Position, false);
        var height = isBehindCover ? target.RelativeStandingTopPosition : target.RelativeTopPosition;
        // The height is an offset from the target's position, so a top 1.8 metres up gives 1.35
        // with a gun and 0.9 for an actor without one.
        return point + height * (Actor is null || Gun is not null ? GunAimHeight : MeleeAimHeight);
    }
}
