namespace Tamblor.Brask.Scripts;

/// <summary>
/// A kit weapon: its attack state, aim and reload, and the hand poses that the character and its camera rig read while
/// the weapon is in the hands.
/// </summary>
public sealed partial class WeaponController : Component
{
    // Links and shared objects.

    /// <summary>The owning character, set when the weapon is made live, taken or picked up.</summary>
    public Controller? Controller;

    public InventoryManager? WeaponManager;

    /// <summary>The character's bones, copied from the character at each enable.</summary>
    public CharacterHelper.BodyObjects? BodyObjects;

    public ProjectSettings projectSettings = null!;

    // Attacks and firing.

    /// <summary>The attack modes; a new weapon has one bullets attack.</summary>
    public List<WeaponsHelper.Attack> Attacks = [new()];

    /// <summary>Index of the attack mode in use.</summary>
    public int currentAttack;

    /// <summary>Each bullet shot is a volley.</summary>
    public bool isShotgun;

    public bool autoReload;

    /// <summary>In third person an attack first brings the weapon to aim.</summary>
    public bool aimForAttack = true;

    /// <summary>The weapon is ready: its take has ended.</summary>
    public bool canAttack;

    /// <summary>The attack button's flag, raised and lowered by the inventory and lowered by single shots.</summary>
    public bool uiButtonAttack;

    /// <summary>A remote character's copy.</summary>
    public bool isMultiplayerWeapon;

    // Aiming and reloading.

    public bool isAimEnabled;

    /// <summary>The weapon may aim.</summary>
    public bool activeAimMode = true;

    public bool aimIsActivatedByHoldingButton;

    public bool aimWasSetBeforeAttack;

    public bool aimWhileJumping;

    public bool aimTimeout = true;

    public bool switchToFpCamera;

    public bool wasSetSwitchToFP;

    public bool useScope;

    public bool useAimTexture;

    public bool canEnableAimTexture;

    /// <summary>Field of view through the scope, from 20 down to 1.</summary>
    public float scopeDepth;

    /// <summary>Field of view with the aim texture, from 20 down to 1.</summary>
    public float aimTextureDepth;

    /// <summary>From 0.1 to 5.</summary>
    public float aimingSpeed = 1;

    public bool isReloadEnabled;

    public bool reloadProcessHasBeenStarted;

    public bool startAutoReloadProcess;

    public bool canceledReload;

    // Hands, poses and obstacles.

    /// <summary>The pose set in use, and the one seen last.</summary>
    public int settingsSlotIndex;

    public int lastSettingsSlotIndex;

    /// <summary>An obstacle is in front of the weapon.</summary>
    public bool DetectObject;

    public bool enableObjectDetectionMode = true;

    /// <summary>The hands' move into the aim pose has settled.</summary>
    public bool setHandsPositionsAim = true;

    public bool setHandsPositionsObjectDetection = true;

    public bool setHandsPositionsCrouch = true;

    public bool setCrouchHandsFirstly = true;

    public bool ActiveCrouchHands;

    public bool CanUseIK;

    public bool CanUseElbowIK;

    public bool CanUseWallIK;

    public bool CanUseCrouchIK;

    public bool CanUseAimIK;

    public int numberOfUsedHands = 2;

    // Presentation.

    /// <summary>From 1 to 10: the heavier, the slower the character.</summary>
    public int weaponWeight = 5;

    public WeaponsHelper.WeaponAnimation weaponAnimations = new();

    public Texture? weaponImage;

    public Texture? blipImage;

    public Texture? aimCrosshairTexture;

    /// <summary>Colour of the scope's side fills.</summary>
    public Color fillColor = Color.Black;

    public SceneObject? ScopeScreen;

    public SoundClip? DropWeaponAudio;

    public SoundClip? PickUpWeaponAudio;

    /// <summary>The head bob with this weapon in the hands.</summary>
    public CharacterHelper.BobbingValues bobbingValues = new();

    /// <summary>Asks the inventory to read the head bob again.</summary>
    public bool resetBobbing;
}
