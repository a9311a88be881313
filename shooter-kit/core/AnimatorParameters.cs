namespace Tamblor.Brask.Scripts;

/// <summary>
/// The parameters of the kit characters' animation graphs that the kit sets and reads, by their role; each is
/// spelled once, in <see cref="AnimatorNames"/>.
/// </summary>
public static class AnimatorParameters
{
    /// <summary>The character is moving.</summary>
    public const string Move = AnimatorNames.Move;

    /// <summary>A move key went up while the character stood, so that its start clip may play again.</summary>
    public const string MoveButtonHasPressed = AnimatorNames.MoveButtonHasPressed;

    /// <summary>The view the character is played in: third person, first person, top down.</summary>
    public const string ThirdPersonView = AnimatorNames.ThirdPerson;

    public const string FirstPersonView = AnimatorNames.FirstPerson;

    public const string TopDownView = AnimatorNames.TopDown;

    /// <summary>A move key is held.</summary>
    public const string PressMoveAxis = AnimatorNames.PressMoveAxis;

    /// <summary>The locomotion blend across and along, in the character's axes.</summary>
    public const string Horizontal = AnimatorNames.Horizontal;

    public const string Vertical = AnimatorNames.Vertical;

    /// <summary>The turn, in degrees, that would face the body the way the keys ask, taken from the camera.</summary>
    public const string Angle = AnimatorNames.Angle;

    /// <summary>The yaw, in degrees, from the character's forward to the camera's.</summary>
    public const string CameraAngle = AnimatorNames.CameraAngle;

    public const string Sprint = AnimatorNames.Sprint;

    public const string Crouch = AnimatorNames.Crouch;

    public const string Jump = AnimatorNames.Jump;

    /// <summary>The ground test finds ground under the capsule.</summary>
    public const string OnFloor = AnimatorNames.OnFloor;

    /// <summary>The ground 1 m ahead lies about as far below the hips as the ground underfoot.</summary>
    public const string OnFloorForward = AnimatorNames.OnFloorForward;

    /// <summary>How far below the hips the ground ahead lay when it dropped away.</summary>
    public const string FallingHeight = AnimatorNames.FallingHeight;

    /// <summary>The root-motion speed factor.</summary>
    public const string SpeedDevider = AnimatorNames.SpeedDevider;

    /// <summary>Strafing locomotion: the body faces the camera's way whatever the keys.</summary>
    public const string MovementInAllDirections = AnimatorNames.MovementInAllDirections;

    public const string Aim = AnimatorNames.Aim;

    public const string Attack = AnimatorNames.Attack;

    public const string Pause = AnimatorNames.Pause;

    /// <summary>The take of the weapon in the hands has ended.</summary>
    public const string HasWeaponTaken = AnimatorNames.HasWeaponTaken;

    public const string CanWalkWithWeapon = AnimatorNames.CanWalkWithWeapon;

    /// <summary>The game walks the character forward by root motion.</summary>
    public const string AutoWalk = AnimatorNames.AutoWalk;

    /// <summary>Clip curves: how much each foot's inverse kinematics turns the foot.</summary>
    public const string RightFoot = AnimatorNames.RightFoot;

    public const string LeftFoot = AnimatorNames.LeftFoot;

    /// <summary>The bool of each eight-way direction, indexed by <see cref="Controller.Direction"/>; none for Stationary.</summary>
    public static IReadOnlyList<string?> Directions { get; } =
    [
        AnimatorNames.Forward, AnimatorNames.Backward, AnimatorNames.Left, AnimatorNames.Right, null,
        AnimatorNames.ForwardLeft, AnimatorNames.ForwardRight, AnimatorNames.BackwardLeft, AnimatorNames.BackwardRight,
    ];
}
