/*
 * Holds the strings through which code such as WalkAnimation and MeleeAnimation reads and writes
 * animator parameters. A value has to match the name used in the animation graph, so changing one
 * means changing the graph with it. As constants, the values are compiled into the assemblies that
 * use them, which must be rebuilt after a change.
 */
namespace Parapet;

/// <summary>The names by which the motor and a character's animation graph talk to each other.</summary>
public static class AnimatorNames
{
    // Bools
    public const string IsDead = "IsDead";
    public const string IsMirrored = "IsMirrored";
    public const string IsFalling = "IsFalling";
    public const string IsGrounded = "IsGrounded";
    public const string IsWeaponReady = "IsWeaponReady";
    public const string IsTool = "IsTool";
    public const string IsBlocking = "IsBlocking";
    public const string IsAlternateUse = "IsAlternateUse";
    public const string IsUsingWeapon = "IsUsingWeapon";
    public const string IsInCover = "IsInCover";
    public const string IsInLowCover = "IsInLowCover";
    public const string IsInTallLeftCover = "IsInTallLeftCover";
    public const string IsInTallCoverBack = "IsInTallCoverBack";
    public const string IsVault = "IsVault";
    public const string HasGrenade = "HasGrenade";

    // Floats
    public const string Speed = "Speed";
    public const string Rotation = "Rotation";
    public const string SmoothRotation = "SmoothRotation";
    public const string ArmLift = "ArmLift";
    /// <summary>
    /// WalkAnimation leaves JumpLeg as it was while this is 0.4 or less.
    /// </summary>
    public const string MovementSpeed = "MovementSpeed";
    /// <summary>
    /// Decides the walking direction in WalkAnimation only when MovementZ is above -0.1 and at most
    /// 0.1. With Z at 0, an X of 1 counts as forward and an X of -1 as backward.
    /// </summary>
    public const string MovementX = "MovementX";
    /// <summary>
    /// Above 0.1 WalkAnimation takes the walk as forward, and at -0.1 or below as backward,
    /// whatever MovementX is.
    /// </summary>
    public const string MovementZ = "MovementZ";
    public const string BodyValue = "BodyValue";
    public const string BodyValue0 = "BodyValue0";
    public const string BodyValue1 = "BodyValue1";
    public const string BodyValue2 = "BodyValue2";
    public const string BodyValue3 = "BodyValue3";
    public const string BodyValue4 = "BodyValue4";
    public const string BodyValue5 = "BodyValue5";
    public const string GunVariant = "GunVariant";
    public const string Tool = "Tool";
    public const string IdleToAim = "IdleToAim";
    public const string CoverDirection = "CoverDirection";
    public const string CoverHeight = "CoverHeight";
    public const string ThrowAngle = "ThrowAngle";
    public const string ClimbHeight = "ClimbHeight";
    public const string CrouchToStand = "CrouchToStand";
    /// <summary>
    /// Set by WalkAnimation to 1 or -1. A normalised time of 2.3 wraps to 0.3, inside the 0.1 to
    /// 0.6 window, and gives 1 walking forward and -1 walking backward; at 2.8 the two signs swap.
    /// </summary>
    public const string JumpLeg = "JumpLeg";
    public const string JumpSpeed = "JumpSpeed";
    public const string GetHitAngle = "GetHitAngle";
    public const string GetHitType = "GetHitType";
    public const string GetHitMove = "GetHitMove";

    // Integers
    public const string GunType = "GunType";
    public const string MeleeType = "MeleeType";
    public const string CoverOffsetDirection = "CoverOffsetDirection";

    // Triggers
    public const string ImmediateIdle = "ImmediateIdle";
    public const string ImmediateAim = "ImmediateAim";
    public const string Jump = "Jump";
    public const string Fall = "Fall";
    public const string Roll = "Roll";
    public const string Climb = "Climb";
    public const string CornerAim = "CornerAim";
    public const string StepRight = "StepRight";
    public const string StepBack = "StepBack";
    public const string WallAim = "WallAim";
    public const string Equip = "Equip";
    public const string Unequip = "Unequip";
    public const string LoadMagazine = "LoadMagazine";
    public const string LoadBullet = "LoadBullet";
    public const string InterruptLoad = "InterruptLoad";
    public const string Pump = "Pump";
    public const string TakeGrenade = "TakeGrenade";
    public const string ThrowGrenade = "ThrowGrenade";
    /// <summary>
    /// Cleared by MeleeAnimation on entering a strike, together with ComboHit and EndMelee.
    /// </summary>
    public const string Hit = "Hit";
    public const string ComboHit = "ComboHit";
    /// <summary>
    /// Set by MeleeAnimation when a strike reaches its End.
    /// </summary>
    public const string EndMelee = "EndMelee";
    public const string SuccessfulBlock = "SuccessfulBlock";
    public const string GetHit = "GetHit";
    public const string CancelGetHit = "CancelGetHit";
    public const string Resurrect = "Resurrect";

    // States
    public const string Walking = "Walking";

    // Clip events
    public const string OnFootstep = "OnFootstep";
    public const string OnEject = "OnEject";
    public const string OnRechamber = "OnRechamber";
}
