namespace Tamblor.Brask.Scripts;

/// <summary>
/// The character's weapon inventory: which weapon is in the hands, the bare fists, and the state of the inventory
/// panel and pick-ups that the character and its camera rig read.
/// </summary>
public sealed partial class InventoryManager : Component
{
    // Slots and selection.

    public int currentSlot;

    public int previousSlot;

    public int previousWeaponInSlot;

    /// <summary>The object of the weapon in the hands.</summary>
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

    public bool hideAllWeapons;

    public bool hasWeaponChanged;

    // Fists.

    /// <summary>Seconds between punches, from 0 to 10.</summary>
    public float RateOfAttack = 0.7f;

    public float FistDamage = 20;

    public Texture? FistIcon;

    public AnimationClip? HandsIdle;

    public AnimationClip? HandsWalk;

    public AnimationClip? HandsRun;

    // Animation and hand IK.

    public float currentIKWeight;

    public float currentHeadIKWeight;

    public float debugIKValue = 1;

    public bool setWeaponLayer = true;

    public bool firstLayerSet;

    // Panel and buttons.

    public bool inventoryIsOpened;

    public bool closeInventory;

    public bool pressedUIInventoryButton;

    public bool canChangeWeaponInSlot;

    public bool gamepadInput;

    public bool activeAimByGamepadButton;

    public bool uiButtonAttack;

    // Pick-up and drop.

    /// <summary>A pick-up is under the crosshair: the held weapon's attacks and the pick-up button's other uses wait.</summary>
    public bool enablePickUpTooltip;

    public bool pickUpUiButton;

    public string currentPickUpId = "";

    public bool canDropWeapon = true;

    // Effects.

    /// <summary>Seconds since the last flash hit.</summary>
    public float flashTimeout;

    // Links.

    /// <summary>The owning character, set when the character is created.</summary>
    public Controller? Controller;

    /// <summary>While set, the per-frame and IK steps do nothing.</summary>
    public bool inMultiplayerLobby;
}
