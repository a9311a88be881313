namespace Parapet;

/// <summary>What a character holds: the objects in its hands and holsters, and the rules that come with them.</summary>
public struct WeaponDescription()
{
    /// <summary>The object in the right hand. Without it the record describes no weapon.</summary>
    public SceneObject? RightItem = null;

    public SceneObject? LeftItem = null;

    /// <summary>Shown while the weapon is not in use.</summary>
    public SceneObject? RightHolster = null;

    public SceneObject? LeftHolster = null;

    /// <summary>Active while the weapon is equipped.</summary>
    public SceneObject? Shield = null;

    /// <summary>The two items change hands when the character is mirrored.</summary>
    public bool PreferSwapping = true;

    /// <summary>The left item is taken out too, when there is one.</summary>
    public bool IsDualWielding = true;

    /// <summary>No running, rolling or jumping while equipped.</summary>
    public bool IsHeavy = false;

    public bool PreventCovers = false;
    public bool PreventClimbing = false;
    public bool PreventArmLowering = false;
    public WeaponAiming Aiming = WeaponAiming.input;

    private Parts? _parts;

    public static WeaponDescription Default => new();

    public readonly bool IsNull => !RightItem.Exists();

    public BaseGun? Gun => Current?.Gun.IfExists();

    public BaseMelee? RightMelee => Current?.RightMelee.IfExists();

    public BaseMelee? LeftMelee => Current?.LeftMelee.IfExists();

    public Tool? Tool => Current?.Tool.IfExists();

    public Phone? Phone => Current?.Phone.IfExists();

    public Radio? Radio => Current?.Radio.IfExists();

    public Flashlight? Flashlight => Current?.Flashlight.IfExists();

    public ToolType ToolType => Current switch
    {
        { Phone: not null } => ToolType.phone,
        { Radio: not null } => ToolType.radio,
        { Flashlight: not null } => ToolType.flashlight,
        _ => ToolType.none,
    };

    public bool HasMelee => (RightMelee ?? LeftMelee) is not null;

    private Parts? Current
    {
        get
        {
            CheckCache();
            return _parts;
        }
    }

    /// <summary>Any component of the right item.</summary>
    public readonly T? Component<T>()
        where T : class => RightItem.IfExists()?.Get<T>();

    /// <summary>Looks the components up again if the items have changed since they were found.</summary>
    public void CheckCache()
    {
        if (!RightItem.Exists())
        {
            _parts = null;
        }
        else if (_parts?.RightItem != RightItem || _parts.Value.LeftItem != LeftItem)
        {
            _parts = new Parts(RightItem, LeftItem);
        }
    }

    /// <summary>Whether both describe the same right item. A destroyed item counts as none.</summary>
    public readonly bool IsTheSame(in WeaponDescription other) =>
        RightItem.IfExists() == other.RightItem.IfExists();

    private readonly struct Parts(SceneObject rightItem, SceneObject? leftItem)
    {
        public readonly SceneObject RightItem = rightItem;
        public readonly SceneObject? LeftItem = leftItem;
        public readonly BaseGun? Gun = rightItem.Get<BaseGun>();
        public readonly BaseMelee? RightMelee = rightItem.Get<BaseMelee>();
        public readonly BaseMelee? LeftMelee = leftItem?.Get<BaseMelee>();
        public readonly Tool? Tool = rightItem.Get<Tool>();
        public readonly Phone? Phone = rightItem.Get<Phone>();
        public readonly Radio? Radio = rightItem.Get<Radio>();
        public readonly Flashlight? Flashlight = rightItem.GetInChildren<Flashlight>(includeInactive: true);
    }
}
