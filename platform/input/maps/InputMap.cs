namespace Backblast.Platform;

/// <summary>
/// A scene's named axes and buttons, and the keys that reach its scripts. A name that the map lacks reads as idle.
/// The two look axes are part of every map.
/// </summary>
public sealed class InputMap(string name) : IAsset
{
    public const string LookX = "Mouse X";
    public const string LookY = "Mouse Y";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Fire = "Fire";
    public const string Jump = "Jump";
    public const string Cancel = "Cancel";
    public const string RollForward = "RollForward";
    public const string RollLeft = "RollLeft";
    public const string RollBackward = "RollBackward";
    public const string RollRight = "RollRight";

    private static readonly Control[] FireControls = [MouseButton.Left, GamepadButton.RightTrigger, Control.Touch];

    /// <summary>Moving, looking, jumping, rolling and firing, with every key let through.</summary>
    public static InputMap Standard { get; } = new("Standard")
    {
        Axes = new Dictionary<string, AxisBinding[]>
        {
            [Horizontal] = [new(Key.A, Key.D, GamepadAxis.LeftX), new(Key.Left, Key.Right)],
            [Vertical] = [new(Key.S, Key.W, GamepadAxis.LeftY), new(Key.Down, Key.Up)],
        },
        Buttons = new Dictionary<string, Control[]>
        {
            [Fire] = FireControls,
            [Jump] = [Key.Space, GamepadButton.South],
            [Cancel] = [Key.Escape, GamepadButton.East],
            [RollForward] = [Key.W],
            [RollLeft] = [Key.A],
            [RollBackward] = [Key.S],
            [RollRight] = [Key.D],
        },
    };

    /// <summary>Looking and firing alone, with no key but Escape let through.</summary>
    public static InputMap LookAndFire { get; } = new("Look and fire")
    {
        Buttons = new Dictionary<string, Control[]> { [Fire] = FireControls },
        Keys = [Key.Escape],
    };

    public string Name { get; } = name;

    public IReadOnlyDictionary<string, AxisBinding[]> Axes { get; init; } = new Dictionary<string, AxisBinding[]>();

    public IReadOnlyDictionary<string, Control[]> Buttons { get; init; } = new Dictionary<string, Control[]>();

    /// <summary>The keys that scripts may read directly; null lets all of them through.</summary>
    public Key[]? Keys { get; init; }

    internal bool LetsThrough(Control control)
    {
        if (Keys is null || !control.IsKey)
        {
            return true;
        }

        foreach (var key in Keys)
        {
            if (control == key)
            {
                return true;
            }
        }

        return false;
    }
}
