using static Parapet.AnimatorNames;

namespace Backblast.Content;

/// <summary>The inputs of the cover-combat graph: all that the motor writes, and a few of the graph's own.</summary>
public static class CharacterParameters
{
    /// <summary>The trigger of the graph's custom action.</summary>
    public const string Salute = "Salute";

    /// <summary>The trigger of the graph's process.</summary>
    public const string Interact = "Interact";

    /// <summary>Trails the movement speed, which the route mover cuts to zero on arrival.</summary>
    internal const string Pace = "Pace";

    internal const string Mirroring = "Mirroring";

    internal static AnimationParameter[] All =>
    [
        new(Speed, ParameterKind.Float, 1),
        new(CrouchToStand, ParameterKind.Float, 1),
        new(IsGrounded, ParameterKind.Bool, 1),
        AnimationParameter.Trailing(Pace, MovementSpeed, 0.04f),
        AnimationParameter.Trailing(Mirroring, IsMirrored, 0.04f),
        .. AnimationParameter.All(
            ParameterKind.Bool,
            IsDead, IsMirrored, IsFalling, IsWeaponReady, IsTool, IsBlocking, IsAlternateUse, IsUsingWeapon,
            IsInCover, IsInLowCover, IsInTallLeftCover, IsInTallCoverBack, IsVault, HasGrenade),
        .. AnimationParameter.All(
            ParameterKind.Float,
            Rotation, SmoothRotation, ArmLift, MovementSpeed, MovementX, MovementZ,
            BodyValue, BodyValue0, BodyValue1, BodyValue2, BodyValue3, BodyValue4, BodyValue5, GunVariant, Tool,
            IdleToAim, CoverDirection, CoverHeight, ThrowAngle, ClimbHeight, JumpLeg, JumpSpeed,
            GetHitAngle, GetHitType, GetHitMove),
        .. AnimationParameter.All(ParameterKind.Int, GunType, MeleeType, CoverOffsetDirection),
        .. AnimationParameter.All(
            ParameterKind.Trigger,
            ImmediateIdle, ImmediateAim, Jump, Fall, Roll, Climb, CornerAim, StepRight, StepBack, WallAim,
            Equip, Unequip, LoadMagazine, LoadBullet, InterruptLoad, Pump, TakeGrenade, ThrowGrenade,
            Hit, ComboHit, EndMelee, SuccessfulBlock, GetHit, CancelGetHit, Resurrect, Salute, Interact),
    ];
}
