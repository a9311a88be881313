namespace Tamblor.Brask.Scripts;

/// <summary>The states of the kit characters' animation graphs that the kit plays and asks about, each spelled here once.</summary>
public static class AnimatorStates
{
    public const string CrouchWalkForward = "Crouch_Walk_Forward";
    public const string CrouchStart180Left = "Crouch_Start_180_L";
    public const string CrouchStart90Left = "Crouch_Start_90_L";
    public const string CrouchStart90Right = "Crouch_Start_90_R";
    public const string CrouchStart180Right = "Crouch_Start_180_R";
    public const string CrouchStartForward = "Crouch_Start_Forward";
    public const string CrouchStopLeft = "Crouch_Stop_L";
    public const string CrouchStopRight = "Crouch_Stop_R";
}
