using static Tamblor.Brask.Scripts.AnimatorNames;

namespace Backblast.Content;

/// <summary>
/// The inputs of the shooter kit player's graph: every one that the kit's scripts write or read, and a few of the
/// graph's own that trail the kit's flags, so that blends by them never jump.
/// </summary>
internal static class KitParameters
{
    private const float Lag = 0.08f; // seconds in which a trailing weight closes two thirds of its gap

    /// <summary>Trails "OnFloor", so that a moment off the ground on a stair is not yet a fall.</summary>
    public const string Grounded = "Grounded";

    public const string FirstPersonView = "First person";
    public const string Walking = "Walking";
    public const string Sprinting = "Sprinting";
    public const string Crouching = "Crouching";

    /// <summary>The flags of the directions of movement, clockwise from straight ahead.</summary>
    public static readonly string[] Directions =
        [Forward, ForwardRight, Right, BackwardRight, Backward, BackwardLeft, Left, ForwardLeft];

    /// <summary>The parameter that trails one of the direction flags.</summary>
    public static string WeightOf(string direction) => $"{direction} weight";

    public static AnimationParameter[] All =>
    [
        new(OnFloor, ParameterKind.Bool, 1),
        new(OnFloorForward, ParameterKind.Bool, 1),
        new(SpeedDevider, ParameterKind.Float, 1),
        new(RightFoot, ParameterKind.Float, 1),
        new(LeftFoot, ParameterKind.Float, 1),
        .. AnimationParameter.All(ParameterKind.Float, Horizontal, Vertical, Angle, CameraAngle, FallingHeight),
        .. AnimationParameter.All(
            ParameterKind.Bool,
            PressMoveAxis, Move, MoveButtonHasPressed, Sprint, Crouch, Aim, Attack, Jump, Pause,
            MovementInAllDirections, HasWeaponTaken, CanWalkWithWeapon, AutoWalk, ThirdPerson, FirstPerson, TopDown),
        .. AnimationParameter.All(ParameterKind.Bool, Directions),
        .. Directions.Select(name => AnimationParameter.Trailing(WeightOf(name), name, Lag)),
        AnimationParameter.Trailing(Grounded, OnFloor, Lag),
        AnimationParameter.Trailing(FirstPersonView, FirstPerson, Lag),
        AnimationParameter.Trailing(Walking, AutoWalk, Lag),
        AnimationParameter.Trailing(Sprinting, Sprint, Lag * 2),
        AnimationParameter.Trailing(Crouching, Crouch, Lag * 2),
    ];
}
