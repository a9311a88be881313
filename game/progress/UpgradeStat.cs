/// <summary>One of the six things that can be upgraded on each launcher, with its stored levels.</summary>
public sealed class UpgradeStat
{
    public const float Step = 0.1f;

    private readonly string[] _keys;

    private UpgradeStat(string name)
    {
        _keys = Progress.NumberedKeys("Bazooka", StoreShelf.ItemCount, name);
        RewardSource = $"{name}upgrade";
    }

    public static UpgradeStat AimSpeed { get; } = new("aimspeed");

    public static UpgradeStat ReloadSpeed { get; } = new("reloadspeed");

    public static UpgradeStat Durability { get; } = new("durability");

    public static UpgradeStat Range { get; } = new("range");

    public static UpgradeStat Strength { get; } = new("strength");

    public static UpgradeStat Damage { get; } = new("damage");

    public static IReadOnlyList<UpgradeStat> All { get; } =
        [AimSpeed, ReloadSpeed, Durability, Range, Strength, Damage];

    /// <summary>The name under which a video pays one step of this stat.</summary>
    public string RewardSource { get; }

    public float LevelOf(int launcher) => Settings.GetFloat(_keys[launcher]);

    public void Raise(int launcher) => Settings.SetFloat(_keys[launcher], LevelOf(launcher) + Step);
}
