namespace Tamblor.Brask.Scripts;

/// <summary>
/// A kit weapon. While it is in the character's hands it reads the buttons every frame, lets its current attack mode
/// through when the weapon is ready and loaded, and hands it to its kind; it aims and leaves the aim, reloads its
/// magazine, switches attack and fire modes, and notices when its muzzle is pushed into a wall.
/// </summary>
public sealed partial class WeaponController : Component
{
    // Links and shared objects.

    /// <summary>The owning character, set when the weapon is made live, taken or picked up.</summary>
    public Controller? Controller;

    /// <summary>The owner's inventory, set with <see cref="Controller"/>.</summary>
    public InventoryManager? WeaponManager;

    /// <summary>The character's bones, copied from the character at each enable.</summary>
    public CharacterHelper.BodyObjects? BodyObjects;

    /// <summary>The input settings; the aim and attack-type keys are read from these.</summary>
    public ProjectSettings projectSettings = null!;

    /// <summary>A hidden object named <see cref="TempCameraName"/> by which the top-down aim is turned.</summary>
    [Transient]
    public SceneObject? tempCamera;

    // Attacks and firing.

    /// <summary>The attack modes; a new weapon has one bullets attack.</summary>
    public List<WeaponsHelper.Attack> Attacks = [new()];

    /// <summary>Index of the attack mode in use.</summary>
    public int currentAttack;

    /// <summary>Each bullet shot is a volley.</summary>
    public bool isShotgun;

    /// <summary>The weapon reloads by itself when its magazine is empty.</summary>
    public bool autoReload;

    /// <summary>In third person an attack first brings the weapon to aim.</summary>
    public bool aimForAttack = true;

    /// <summary>The weapon is ready: its take has ended.</summary>
    public bool canAttack;

    /// <summary>The attack button's flag, raised and lowered by the inventory and lowered by single shots.</summary>
    public bool uiButtonAttack;

    /// <summary>A remote character's copy: it reads no buttons and skips the guards of the local weapon.</summary>
    public bool isMultiplayerWeapon;

    /// <summary>Seconds since the last attack.</summary>
    public float rateOfAttackTimer;

    /// <summary>Seconds since an attack last passed the gate.</summary>
    public float disableAimAfterAttackTimer;

    /// <summary>Length of the running melee strike, seconds.</summary>
    public float rateOfAttackLimit;

    /// <summary>A melee strike runs.</summary>
    public bool activateMeleeTimer;

    /// <summary>Clip indexes of the current melee strike, standing and crouching.</summary>
    public int animationIndex;

    public int crouchAnimationIndex;

    /// <summary>The indexes drawn last, which the next draw avoids.</summary>
    public int lastAttackAnimationIndex = -1;

    public int lastCrouchAttackAnimationIndex = -1;

    /// <summary>The minigun's spin, degrees a frame, from 0 to <see cref="MostBarrelRotationSpeed"/>.</summary>
    public float BarrelRotationSpeed;

    /// <summary>The flame's loop is playing.</summary>
    public bool attackAudioPlay;

    /// <summary>The empty magazine's click has sounded for the current press.</summary>
    public bool wasEmptyMagSoundPlayed;

    /// <summary>The last hit of the aim ray.</summary>
    [Transient]
    public RayHit hit;

    /// <summary>Aim direction of the shot, and of the shot before.</summary>
    public Vector3 attackDirection;

    public Vector3 lastAttackDirection;

    /// <summary>Horizontal and vertical spread in force; aiming makes it three times narrower.</summary>
    public Vector2 currentBulletsScatter;

    /// <summary>The marks that this weapon's bullets left.</summary>
    [Transient]
    public List<SceneObject> bulletHitsDecals = [];

    /// <summary>
    /// The grenade's path may be drawn; cleared when a grenade leaves the hand, set again by the next take.
    /// </summary>
    public bool canDrawGrenadesPath = true;

    // Aiming and reloading.

    public bool isAimEnabled;

    /// <summary>The weapon may aim.</summary>
    public bool activeAimMode = true;

    /// <summary>The aim was started by holding the aim button, and ends when it is let go.</summary>
    public bool aimIsActivatedByHoldingButton;

    /// <summary>The aim was brought by an attack, and ends by itself a while after the last one.</summary>
    public bool aimWasSetBeforeAttack;

    /// <summary>An aim toggle happened while the character was off the floor.</summary>
    public bool aimWhileJumping;

    /// <summary>Cleared by every aim toggle of a local weapon.</summary>
    public bool aimTimeout = true;

    /// <summary>Aiming in third person switches to the deep aim from the eyes; forced on with an aim texture.</summary>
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

    /// <summary>A reload runs: the weapon neither fires, aims nor changes its mode.</summary>
    public bool isReloadEnabled;

    /// <summary>A reload was asked for by its button and has neither ended nor been cancelled.</summary>
    public bool reloadProcessHasBeenStarted;

    /// <summary>A reload began by itself on an empty magazine and has neither ended nor been cancelled.</summary>
    public bool startAutoReloadProcess;

    /// <summary>The last reload was cancelled: the weapon glides back into its hand quickly.</summary>
    public bool canceledReload;

    /// <summary>The running reload.</summary>
    [Transient]
    public Sequence? reloadRoutine;

    // Hands, poses and obstacles.

    /// <summary>The pose set in use, and the one seen last.</summary>
    public int settingsSlotIndex;

    public int lastSettingsSlotIndex;

    /// <summary>An obstacle is in front of the weapon.</summary>
    public bool DetectObject;

    public bool enableObjectDetectionMode = true;

    /// <summary>The hands' move between the aim pose and the others has settled.</summary>
    public bool setHandsPositionsAim = true;

    /// <summary>The hands' move into or out of the wall pose has settled.</summary>
    public bool setHandsPositionsObjectDetection = true;

    /// <summary>The hands' move between standing and crouching has settled.</summary>
    public bool setHandsPositionsCrouch = true;

    public bool setCrouchHandsFirstly = true;

    /// <summary>The hands hold the crouching pose.</summary>
    public bool ActiveCrouchHands;

    // Which pose sets the weapon has.

    public bool CanUseIK;

    public bool CanUseElbowIK;

    public bool CanUseWallIK;

    public bool CanUseCrouchIK;

    public bool CanUseAimIK;

    public int numberOfUsedHands = 2;

    public bool applyChanges = true;

    public bool firstTake;

    public bool canUseSmoothWeaponRotation;

    public bool correctHandsPosition;

    public bool pinLeftObject;

    public bool hasAimIKChanged;

    public bool hasWallIKChanged;

    public bool hasCrouchIKChanged;

    public float aimTimer;

    public float crouchTimer;

    public Quaternion handRotationWhenTransitionStarts = Quaternion.Identity;

    /// <summary>The first-person sway's idle timer.</summary>
    public float placeHandsToStartPositionTimeout;

    // Presentation.

    /// <summary>From 1 to 10: the heavier, the slower the character.</summary>
    public int weaponWeight = 5;

    public WeaponsHelper.WeaponAnimation weaponAnimations = new();

    /// <summary>The weapon's picture in the inventory and on the HUD.</summary>
    public Texture? weaponImage;

    /// <summary>The weapon's minimap picture as a pick-up.</summary>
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

    // The designer's editing state, stored with the weapon.

    public int currentTab;

    public List<string> enumNames = ["Slot 1"];

    public List<string> attacksNames = ["Bullet attack"];

    public int inspectorTabTop;

    /// <summary>The fire-mode tab last open, which picks the fire mode at each enable.</summary>
    public int bulletTypeInspectorTab;

    public int inspectorTabBottom;

    public int settingsSlotIndexInAdjustment;

    public int aimInspectorTabIndex;

    public int animationsInspectorTabIndex;

    /// <summary>The adjustment scene's pose preview; cleared at start elsewhere.</summary>
    public bool ActiveDebug;

    public bool showCrosshairPositions;

    /// <summary>The weapon's own canvas of the adjustment scene, hidden at every enable.</summary>
    public Canvas? inspectorCanvas;

    public Image? upPart;

    public Image? leftPart;

    public Image? rightPart;

    public Image? downPart;

    public Image? middlePart;

    public string curName = "";

    public bool delete;

    public bool rename;

    public bool renameError;

    /// <summary>The hand targets are set up.</summary>
    public bool canUseValuesInAdjustment;

    // Declared with the weapon and not read while the game runs.

    /// <summary>The template's weapon, set when the weapon is made live.</summary>
    [Transient]
    public WeaponController? OriginalScript;

    /// <summary>Cleared when the weapon is picked up.</summary>
    public bool PickUpWeapon;

    public bool playNoAmmoSound;

    public bool hasAttackButtonPressed;

    public bool setColliderPosition;

    public int lastTrailPoint;

    public string weaponID = "";

    public Vector3 lastTrailPosition;

    public float changeAnimationSpeedTimeout;

    /// <summary>The mode in use.</summary>
    public WeaponsHelper.Attack CurrentAttack => Attacks[currentAttack];
}
