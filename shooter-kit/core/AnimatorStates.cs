namespace Tamblor.Brask.Scripts;

/// <summary>
/// The states of the kit characters' animation graphs that the kit plays and asks about, by their role; each is
/// spelled once, in <see cref="AnimatorNames"/>.
/// </summary>
public static class AnimatorStates
{
    /// <summary>The resting state of the weapon layers.</summary>
    public const string Idle = AnimatorNames.Idle;

    public const string CrouchWalkForward = AnimatorNames.CrouchWalkForward;
    public const string CrouchStart180Left = AnimatorNames.CrouchStart180L;
    public const string CrouchStart90Left = AnimatorNames.CrouchStart90L;
    public const string CrouchStart90Right = AnimatorNames.CrouchStart90R;
    public const string CrouchStart180Right = AnimatorNames.CrouchStart180R;
    public const string CrouchStartForward = AnimatorNames.CrouchStartForward;
    public const string CrouchStopLeft = AnimatorNames.CrouchStopL;
    public const string CrouchStopRight = AnimatorNames.CrouchStopR;

    /// <summary>The first-person locomotion, played on the base layer when the character starts in first person.</summary>
    public const string Walk = AnimatorNames.Walk;

    /// <summary>The walk that the game's walker drives by root motion.</summary>
    public const string WalkForward = AnimatorNames.WalkForward;

    // The starts of a walk or a run, in which the body turns toward the keys' way.
    public const string WalkForwardStart = AnimatorNames.WalkForwardStart;
    public const string WalkStart90Left = AnimatorNames.WalkStart90L;
    public const string WalkStart90Right = AnimatorNames.WalkStart90R;
    public const string RunForward = AnimatorNames.RunForward;
    public const string RunStart = AnimatorNames.RunStart;
    public const string RunStart90Left = AnimatorNames.RunStart90L;
    public const string RunStart90Right = AnimatorNames.RunStart90R;

    public const string GrenadeThrow = AnimatorNames.GrenadeThrow;
    public const string Melee = AnimatorNames.Melee;
    public const string CrouchMelee = AnimatorNames.CrouchMelee;

    // The jump and the fall, in which the feet let go of the ground.
    public const string JumpleIdle = AnimatorNames.JumpIdle;
    public const string JumpMovemementLeft = AnimatorNames.JumpMovement;
    public const string StartFalling = AnimatorNames.StartFalling;
    public const string FallingLoop = AnimatorNames.FallingLoop;
    public const string JumpLandHard = AnimatorNames.JumpLandHard;
    public const string JumpLandWalkLoop = AnimatorNames.JumpLandWalk;
}
