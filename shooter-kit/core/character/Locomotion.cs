namespace Tamblor.Brask.Scripts;

/// <summary>
/// The character's locomotion rules that need nothing but numbers: which of eight ways the move keys point, how fast
/// a stance goes that way, and angles brought within half a turn either way.
/// </summary>
public static class Locomotion
{
    private const float FullTurn = 360; // degrees
    private const float HalfTurn = 180; // degrees

    // The sectors of the locked top-down view, whose keys point in the world: each a way and the turn up to which,
    // from the body's forward, it reaches. What lies beyond them all is backward.
    private const float ForwardSector = 23; // degrees
    private const float ForwardSideSector = 68; // degrees
    private const float SideSector = 113; // degrees
    private const float BackwardSideSector = 158; // degrees

    /// <summary>A key vector shorter than this on both axes asks for no way at all in the locked top-down view.</summary>
    private const float LeastKeyAxis = 0.01f;

    private static readonly string[] AllFlags =
    [
        AnimatorNames.Forward, AnimatorNames.ForwardRight, AnimatorNames.Right, AnimatorNames.BackwardRight,
        AnimatorNames.Backward, AnimatorNames.BackwardLeft, AnimatorNames.Left, AnimatorNames.ForwardLeft,
    ];

    /// <summary>The graph's flags of the eight ways.</summary>
    public static IReadOnlyList<string> Flags => AllFlags;

    /// <summary>The graph's flag of a way; none for standing still.</summary>
    public static string? Flag(Controller.Direction way) => way switch
    {
        Controller.Direction.Forward => AnimatorNames.Forward,
        Controller.Direction.ForwardRight => AnimatorNames.ForwardRight,
        Controller.Direction.Right => AnimatorNames.Right,
        Controller.Direction.BackwardRight => AnimatorNames.BackwardRight,
        Controller.Direction.Backward => AnimatorNames.Backward,
        Controller.Direction.BackwardLeft => AnimatorNames.BackwardLeft,
        Controller.Direction.Left => AnimatorNames.Left,
        Controller.Direction.ForwardLeft => AnimatorNames.ForwardLeft,
        _ => null,
    };

    /// <summary>The angle from -180 (not included) to 180 that points the same way.</summary>
    public static float Wrap180(float degrees)
    {
        var wrapped = degrees - FullTurn * MathF.Floor(degrees / FullTurn);
        return wrapped > HalfTurn ? wrapped - FullTurn : wrapped;
    }

    /// <summary>The way of the move keys in the character's own axes, by the signs of the key vector.</summary>
    public static Controller.Direction OfKeys(Vector3 keys) => (MathF.Sign(keys.Z), MathF.Sign(keys.X)) switch
    {
        ( > 0, < 0) => Controller.Direction.ForwardLeft,
        ( > 0, 0) => Controller.Direction.Forward,
        ( > 0, > 0) => Controller.Direction.ForwardRight,
        ( < 0, < 0) => Controller.Direction.BackwardLeft,
        ( < 0, 0) => Controller.Direction.Backward,
        ( < 0, > 0) => Controller.Direction.BackwardRight,
        (0, < 0) => Controller.Direction.Left,
        (0, > 0) => Controller.Direction.Right,
        _ => Controller.Direction.Stationary,
    };

    /// <summary>
    /// The way of world keys against the body's forward, in the locked top-down view: the sector of their signed turn
    /// from it, each sector's far edge included.
    /// </summary>
    public static Controller.Direction OfWorldKeys(Vector3 keys, Vector3 bodyForward)
    {
        if (MathF.Abs(keys.X) < LeastKeyAxis && MathF.Abs(keys.Z) < LeastKeyAxis)
        {
            return Controller.Direction.Stationary;
        }

        var turn = Helper.AngleBetween(bodyForward, keys);
        return turn switch
        {
            > -ForwardSector and <= ForwardSector => Controller.Direction.Forward,
            > ForwardSector and <= ForwardSideSector => Controller.Direction.ForwardRight,
            > ForwardSideSector and <= SideSector => Controller.Direction.Right,
            > SideSector and <= BackwardSideSector => Controller.Direction.BackwardRight,
            > -ForwardSideSector and <= -ForwardSector => Controller.Direction.ForwardLeft,
            > -SideSector and <= -ForwardSideSector => Controller.Direction.Left,
            > -BackwardSideSector and <= -SideSector => Controller.Direction.BackwardLeft,
            _ => Controller.Direction.Backward,
        };
    }

    /// <summary>
    /// The speed of a way: the forward, backward or lateral group of the record, run while sprinting, else crouched
    /// while crouching, else normal; nothing when standing still.
    /// </summary>
    public static float Speed(Controller.Direction way, CharacterHelper.Speeds speeds, bool isSprint, bool isCrouch) =>
        way switch
        {
            Controller.Direction.Forward or Controller.Direction.ForwardLeft or Controller.Direction.ForwardRight =>
                Choose(speeds.NormForwardSpeed, speeds.RunForwardSpeed, speeds.CrouchForwardSpeed, isSprint, isCrouch),
            Controller.Direction.Backward or Controller.Direction.BackwardLeft or Controller.Direction.BackwardRight =>
                Choose(
                    speeds.NormBackwardSpeed, speeds.RunBackwardSpeed, speeds.CrouchBackwardSpeed, isSprint, isCrouch),
            Controller.Direction.Left or Controller.Direction.Right =>
                Choose(speeds.NormLateralSpeed, speeds.RunLateralSpeed, speeds.CrouchLateralSpeed, isSprint, isCrouch),
            _ => 0,
        };

    /// <summary>Run while sprinting, else crouch while crouching, else norm.</summary>
    public static float Choose(float norm, float run, float crouch, bool isSprint, bool isCrouch) =>
        isSprint ? run : isCrouch ? crouch : norm;
}
