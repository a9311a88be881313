namespace Tamblor.Brask.Scripts;

/// <summary>The parameters of the kit characters' animation graphs that the kit sets and reads, each spelled here once.</summary>
public static class AnimatorParameters
{
    /// <summary>The character is moving.</summary>
    public const string Move = "Move";

    /// <summary>A move key went up while the character stood, so that its start clip may play again.</summary>
    public const string MoveButtonHasPressed = "MoveButtonHasPressed";

    /// <summary>The view the character is played in: third person, first person, top down.</summary>
    public const string ThirdPersonView = "TPS";

    public const string FirstPersonView = "FPS";

    public const string TopDownView = "TDS";

    /// <summary>The character strafes instead of turning into its way.</summary>
    public const string MovementInAllDirections = "Movement in All Directions";

    /// <summary>The weapon's take has ended.</summary>
    public const string HasWeaponTaken = "HasWeaponTaken";

    public const string CanWalkWithWeapon = "CanWalkWithWeapon";

    public const string Pause = "Pause";

    /// <summary>The movement across and along the character's way, from -1 to 1.</summary>
    public const string Horizontal = "Horizontal";

    public const string Vertical = "Vertical";

    /// <summary>How much each foot's goal turns the foot onto the ground, driven by the clips.</summary>
    public const string RightFoot = "RightFoot";

    public const string LeftFoot = "LeftFoot";
}
