namespace Tamblor.Brask.Scripts;

/// <summary>
/// The kit's input settings, one shared asset loaded by the name <see cref="ResourceName"/>: which key, gamepad button
/// and stick stands behind each numbered action slot, which actions are on, which buttons work by holding, and which
/// axes are inverted. The control lists are built from the codes when a character sets itself up.
/// </summary>
public sealed partial class ProjectSettings : IAsset
{
    public const string ResourceName = "Input";

    public const int KeyboardSlotCount = 22;
    public const int GamepadSlotCount = 20;
    public const int StickSlotCount = 4;
    public const int ActivityFlagCount = 21;
    public const int InvertAxisCount = 5;

    /// <summary>Live keyboard and mouse controls, one for each keyboard slot once built.</summary>
    public List<Control> keyboardButtonsInStockKeyloom = [];

    /// <summary>Live gamepad controls, one for each gamepad slot once built; an empty slot holds none.</summary>
    public List<Control?> gamepadButtonsInStockKeyloom = [];

    /// <summary>Live sticks, one for each stick slot once built.</summary>
    public List<StickControl> gamepadAxisControlsInStockKeyloom = [];

    public InputHelper.GamepadSticks[] gamepadSticksInProjectSettings = new InputHelper.GamepadSticks[StickSlotCount];

    public InputHelper.GamepadButtons[] gamepadButtonsInProjectSettings =
        new InputHelper.GamepadButtons[GamepadSlotCount];

    public InputHelper.KeyboardCodes[] keyboardButtonsInProjectSettings =
        new InputHelper.KeyboardCodes[KeyboardSlotCount];

    /// <summary>Whether each action is on; an action that is off ignores its controls.</summary>
    public bool[] ButtonsActivityStatuses = [.. Enumerable.Repeat(true, ActivityFlagCount)];

    /// <summary>Sprint follows the held state of its control instead of acting on each press.</summary>
    public bool holdSprintButton;

    public bool holdCrouchButton;

    /// <summary>The inventory wheel is open while its control is held, instead of toggling.</summary>
    public bool holdInventoryButton;

    /// <summary>A movement stick pushed beyond <see cref="runJoystickRange"/> sprints.</summary>
    public bool runWithJoystick;

    /// <summary>Play as on a touch device: attack, aim and the inventory wheel ignore keys and gamepad.</summary>
    public bool mobileDebug;

    /// <summary>From 0.1 to 1.</summary>
    public float runJoystickRange = 0.7f;

    /// <summary>The names of the character tags, which index the per-tag footstep sounds and pose sets.</summary>
    public List<string> CharacterTags = ["Character"];

    public List<string> EnemiesTags = ["Enemy"];

    /// <summary>Size of the hand-target cubes that weapons make.</summary>
    public float CubesSize = 10;

    public Helper.CubeSolid CubeSolid = Helper.CubeSolid.Wire;

    public string? oldScenePath;

    public string? oldSceneName;

    public List<string>? defaultAvatars;

    public AimButtonInteraction aimButtonInteraction = AimButtonInteraction.Click;

    /// <summary>0 movement stick across, 1 movement stick along, 2 look across, 3 look up and down; 4 is not used.</summary>
    public bool[] invertAxes = new bool[InvertAxisCount];

    public int tab;

    public string Name => ResourceName;
}
