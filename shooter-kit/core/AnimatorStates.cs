namespace Tamblor.Brask.Scripts;

/// <summary>The states of the kit characters' animation graphs that the kit plays and asks about, each spelled here once.</summary>
public static class AnimatorStates
{
    /// <summary>The resting state of the weapon layers.</summary>
    public const string Idle = "Idle";

    public const string CrouchWalkForward = "Crouch_Walk_Forward";
    public const string CrouchStart180Left = "Crouch_Start_180_L";
    public const string CrouchStart90Left = "Crouch_Start_90_L";
    public const string CrouchStart90Right = "Crouch_Start_90_R";
    public const string CrouchStart180Right = "Crouch_Start_180_R";
    public const string CrouchStartForward = "Crouch_Start_Forward";
    public const string CrouchStopLeft = "Crouch_Stop_L";
    public const string CrouchStopRight = "Crouch_Stop_R";

    /// <summary>The first-person locomotion, played on the base layer when the character starts in first person.</summary>
    public const string Walk = "Walk";

    /// <summary>The walk that the game's walker drives by root motion.</summary>
    public const string WalkForward = "Walk_Forward";

    // The starts of a walk or a run, in which the body turns toward the keys' way.
    public const string WalkForwardStart = "Walk_Forward_Start";
    public const string WalkStart90Left = "Walk_Start_90_L";
    public const string WalkStart90Right = "Walk_Start_90_R";
    public const string RunForward = "Run_Forward";
    public const string RunStart = "Run_Start";
    public const string RunStart90Left = "Run_Start_90_L";
    public const string RunStart90Right = "Run_Start_90_R";

    public const string GrenadeThrow = "Grenade_Throw";
    public const string Melee = "Melee";
    public const string CrouchMelee = "Crouch Melee";

    // The jump and the fall, in which the feet let go of the ground. The odd spellings are the graphs' own.
    public const string JumpleIdle = "Jumple_Idle";
    public const string JumpMovemementLeft = "Jump_Movemement_L";
    public const string StartFalling = "Start Falling";
    public const string FallingLoop = "Falling Loop";
    public const string JumpLandHard = "Jump_Land_Hard";
    public const string JumpLandWalkLoop = "Jump_Land_Walk Loop";
}
