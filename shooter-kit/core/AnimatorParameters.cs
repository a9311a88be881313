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

    /// <summary>A move key is held.</summary>
    public const string PressMoveAxis = "PressMoveAxis";

    /// <summary>The locomotion blend across and along, in the character's axes.</summary>
    public const string Horizontal = "Horizontal";

    public const string Vertical = "Vertical";

    /// <summary>The turn, in degrees, that would face the body the way the keys ask, taken from the camera.</summary>
    public const string Angle = "Angle";

    /// <summary>The yaw, in degrees, from the character's forward to the camera's.</summary>
    public const string CameraAngle = "CameraAngle";

    public const string Sprint = "Sprint";

    public const string Crouch = "Crouch";

    public const string Jump = "Jump";

    /// <summary>The ground test finds ground under the capsule.</summary>
    public const string OnFloor = "OnFloor";

    /// <summary>The ground 1 m ahead lies about as far below the hips as the ground underfoot.</summary>
    public const string OnFloorForward = "OnFloorForward";

    /// <summary>How far below the hips the ground ahead lay when it dropped away.</summary>
    public const string FallingHeight = "FallingHeight";

    /// <summary>The root-motion speed factor; the name is the graphs' own.</summary>
    public const string SpeedDevider = "Speed Devider";

    /// <summary>Strafing locomotion: the body faces the camera's way whatever the keys.</summary>
    public const string MovementInAllDirections = "Movement in All Directions";

    public const string Aim = "Aim";

    public const string Attack = "Attack";

    public const string Pause = "Pause";

    /// <summary>The take of the weapon in the hands has ended.</summary>
    public const string HasWeaponTaken = "HasWeaponTaken";

    public const string CanWalkWithWeapon = "CanWalkWithWeapon";

    /// <summary>The game walks the character forward by root motion.</summary>
    public const string AutoWalk = "AutoWalk";

    /// <summary>Clip curves: how much each foot's inverse kinematics turns the foot.</summary>
    public const string RightFoot = "RightFoot";

    public const string LeftFoot = "LeftFoot";

    /// <summary>The bool of each eight-way direction, indexed by <see cref="Controller.Direction"/>; none for Stationary.</summary>
    public static IReadOnlyList<string?> Directions { get; } =
        ["Forward", "Backward", "Left", "Right", null, "ForwardLeft", "ForwardRight", "BackwardLeft", "BackwardRight"];
}
