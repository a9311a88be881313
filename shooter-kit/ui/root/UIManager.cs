namespace Tamblor.Brask.Scripts;

/// <summary>
/// The kit's interface root: the character's HUD, the touch controls, the gamepad cursor, the minimap frame and the
/// scope fills, one to a scene.
/// </summary>
public sealed partial class UIManager : Component
{
    /// <summary>The name of the resource that the root is made from, and of the object that it is made as.</summary>
    public const string ResourceName = "UI Manager";

    public const int UIButtonCount = 17;

    /// <summary>The character's HUD.</summary>
    public UIHelper.CharacterUI CharacterUI = new();

    // Touch controls.

    public Button?[] uiButtons = new Button?[UIButtonCount];

    /// <summary>From 100 to 1000.</summary>
    public int moveStickRange = 200;

    public bool moveStickAlwaysVisible;

    public bool fixedPosition;

    /// <summary>The parent of the touch controls.</summary>
    public SceneObject? UIButtonsMainObject;

    // Gamepad cursor.

    /// <summary>The player is using a gamepad.</summary>
    public bool useGamepad;

    // Minimap frame.

    public bool useMinimap;

    public List<UIHelper.MinimapImage> allMinimapImages = [];

    // Scope fills.

    public Element? leftScopeTextureFill;

    public Element? rightScopeTextureFill;

    public Element? fillParentRect;

    public Image? leftFillImageComponent;

    public Image? rightFillImageComponent;

    // Links.

    public GameManager? gameManager;

    public ProjectSettings? projectSettings;
}
