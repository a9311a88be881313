namespace Tamblor.Brask.Scripts;

/// <summary>
/// The character's weapon inventory: eight slots of weapons and the bare fists, which entry is in the hands, the switch
/// up and down through the slots, the kits, and the held weapon's part of the HUD. The game aims and fires through its
/// button operations, and the character, its camera rig and the game read the held weapon from it.
/// </summary>
public sealed partial class InventoryManager : Component
{
    /// <summary>How many slots the inventory has.</summary>
    public const int SlotCount = 8;

    // Slots and selection.

    /// <summary>The designer's slots, always eight.</summary>
    public CharacterHelper.InventorySlot[] slots = NewSlots();

    public int currentSlot;

    /// <summary>The slot held when the inventory panel opened.</summary>
    public int previousSlot;

    /// <summary>The entry of that slot held when the inventory panel opened.</summary>
    public int previousWeaponInSlot;

    /// <summary>The object of the weapon in the hands; it stays when the fists are taken.</summary>
    public SceneObject? currentWeapon;

    /// <summary>The weapon in the hands; none with the bare fists or nothing.</summary>
    public WeaponController? WeaponController;

    /// <summary>Instance id of the weapon last chosen in the panel.</summary>
    public int weaponId;

    // Switching state.

    /// <summary>A weapon object is active in the hands.</summary>
    public bool hasAnyWeapon;

    /// <summary>The take of the weapon in the hands has ended.</summary>
    public bool hasWeaponTaken;

    /// <summary>The pending choice is the fists or nothing.</summary>
    public bool hideAllWeapons;

    /// <summary>The pending choice is a weapon other than the held one.</summary>
    public bool hasWeaponChanged;

    // Kits.

    public List<CharacterHelper.Kit> HealthKits = [];

    public List<CharacterHelper.Kit> ReserveAmmo = [];

    public int currentHealthKit;

    public int currentAmmoKit;

    // Fists.

    /// <summary>Seconds between punches, from 0 to 10.</summary>
    public float RateOfAttack = 0.7f;

    public float FistDamage = 20;

    public Texture? FistIcon;

    public AnimationClip? HandsIdle;

    public AnimationClip? HandsWalk;

    public AnimationClip? HandsRun;

    /// <summary>Punches in first person and from above.</summary>
    public List<AnimationClip?> fistAttackHandsAnimations = [];

    /// <summary>Punches of the whole body in third person.</summary>
    public List<AnimationClip?> fistAttackFullBodyAnimations = [];

    /// <summary>Add the clip event "PlayAttackSound" to a punch to play this at the moment of the blow.</summary>
    public SoundClip? fistAttackAudio;

    /// <summary>The fists' hit volumes, tagged "Melee Collider".</summary>
    public BoxCollider? LeftHandCollider;

    public BoxCollider? RightHandCollider;

    /// <summary>The punch clip drawn last.</summary>
    public int animationIndex;

    public int lastAttackAnimationIndex = -1;

    /// <summary>Seconds since the last punch.</summary>
    public float _rateOfAttack;

    /// <summary>A punch runs: its hand colliders are to be switched off.</summary>
    public bool activateMeleeTimer;

    // Animation and hand IK.

    public float currentIKWeight;

    public float currentHeadIKWeight;

    public float debugIKValue = 1;

    public bool setWeaponLayer = true;

    public bool firstLayerSet;

    // Panel and buttons.

    public bool inventoryIsOpened;

    public bool closeInventory;

    /// <summary>The touch inventory button is held down.</summary>
    public bool pressedUIInventoryButton;

    public bool canChangeWeaponInSlot;

    public bool gamepadInput;

    /// <summary>The fists aim because the gamepad's aim button is held.</summary>
    public bool activeAimByGamepadButton;

    /// <summary>The attack button counts as pressed; raised for a second by <see cref="UIAttack"/>.</summary>
    public bool uiButtonAttack;

    // Pick-up and drop.

    /// <summary>
    /// A pick-up is under the crosshair: the held weapon's attacks and the pick-up button's other uses wait.
    /// </summary>
    public bool enablePickUpTooltip;

    /// <summary>The touch pick-up button was pressed; the next look-at check takes it.</summary>
    public bool pickUpUiButton;

    public string currentPickUpId = "";

    public bool canDropWeapon = true;

    public string DropIdMultiplayer = "";

    public Vector3 DropDirection;

    // Effects.

    /// <summary>Seconds since the last flash hit.</summary>
    public float flashTimeout;

    /// <summary>The line of the grenade's path; made at start when none is set.</summary>
    public Line? lineRenderer;

    /// <summary>The material of that line.</summary>
    public Material? trailMaterial;

    /// <summary>The template with which enemies' bullets put blood on the character.</summary>
    public SceneObject? bloodProjector;

    /// <summary>
    /// What a scope's screen shows, drawn by the camera rig's scope camera; made when a scope first comes out.
    /// </summary>
    [Transient]
    public Texture? ScopeScreenTexture;

    // Links.

    /// <summary>The owning character, set when the character is created.</summary>
    public Controller? Controller;

    /// <summary>The inventory panel's buttons have been bound.</summary>
    public bool fistInstance;

    /// <summary>While set, the per-frame and IK steps do nothing.</summary>
    public bool inMultiplayerLobby;

    // Declared with the inventory and not read while the game runs.

    /// <summary>Counts the entries made at start.</summary>
    public int allWeaponsCount;

    public int inventoryTabUp;

    public int inventoryTabMiddle;

    public int currentInventorySlot;

    public bool tempIsAim;

    public SceneObject? gamepadInfo;

    public bool HasFistAttack;

    public SceneObject? currentDropWeapon;

    [Transient]
    public RayHit wallHitInfoRH;

    private static CharacterHelper.InventorySlot[] NewSlots()
    {
        var made = new CharacterHelper.InventorySlot[SlotCount];
        for (int i = 0; i < made.Length; i++)
        {
            made[i] = new CharacterHelper.InventorySlot();
        }

        return made;
    }
}
