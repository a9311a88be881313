namespace Tamblor.Brask.Scripts;

/// <summary>
/// The kit's optional game manager: it spawns the kit's characters, owns the interface root and runs pause, game over,
/// restart and quit. Without one the character finds or makes the interface root itself.
/// </summary>
public sealed partial class GameManager : Component
{
    public List<Helper.CharacterInGameManager> Characters = [];

    /// <summary>The interface root, found or made at start.</summary>
    public UIManager? currentUIManager;

    /// <summary>Index into the lists below of the controlled character.</summary>
    public int CurrentCharacter;

    public List<Controller> controllers = [];

    public List<InventoryManager> inventoryManager = [];

    public List<CameraController> cameraController = [];

    public bool gameStarted;

    public bool isPause;

    public bool isOptions;

    public ProjectSettings? projectSettings;

    public Helper.MinimapParameters minimapParameters = new();
}
