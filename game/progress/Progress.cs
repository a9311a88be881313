/// <summary>
/// The player's stored progress. The file can be edited, so a number that picks from a list reads as the nearest valid
/// one.
/// </summary>
public static class Progress
{
    public const int LevelCount = 20;

    /// <summary>The level to play, from 0.</summary>
    public static int SelectedLevel
    {
        get => GetIndex(nameof(SelectedLevel), LevelCount);
        set => Settings.SetInt(nameof(SelectedLevel), value);
    }

    /// <summary>The highest unlocked level, from 0.</summary>
    public static int HighestLevel
    {
        get => GetIndex(nameof(HighestLevel), LevelCount);
        set => Settings.SetInt(nameof(HighestLevel), value);
    }

    public static int TotalCoins
    {
        get => Settings.GetInt(nameof(TotalCoins));
        set => Settings.SetInt(nameof(TotalCoins), value);
    }

    /// <summary>The larger rocket supply is owned.</summary>
    public static bool Bullets
    {
        get => GetFlag(nameof(Bullets));
        set => SetFlag(nameof(Bullets), value);
    }

    /// <summary>
    /// Levels start with the larger rocket supply. Only the 1 that the store writes counts: the store takes anything
    /// but 0 as owned, but an edited number gives no extra rockets.
    /// </summary>
    public static bool IsLargerRocketSupplyOn => Settings.GetInt(nameof(Bullets)) == 1;

    /// <summary>The first milestone's reward has been taken.</summary>
    public static bool Played10
    {
        get => GetFlag(nameof(Played10));
        set => SetFlag(nameof(Played10), value);
    }

    /// <summary>The second milestone's reward has been taken.</summary>
    public static bool Played20
    {
        get => GetFlag(nameof(Played20));
        set => SetFlag(nameof(Played20), value);
    }

    public static StoreShelf Launchers { get; } = new("SelectedBazooka", "Bazooka", "Watchavideo");

    public static StoreShelf Costumes { get; } = new("SelectedCostume", "Armour", "Watchavideocostume");

    /// <summary>The launchers have been given their first upgrade levels.</summary>
    public static bool FTUpgrade
    {
        get => GetFlag(nameof(FTUpgrade));
        set => SetFlag(nameof(FTUpgrade), value);
    }

    /// <summary>The store's video counts have been set up.</summary>
    public static bool FirstTime
    {
        get => GetFlag(nameof(FirstTime));
        set => SetFlag(nameof(FirstTime), value);
    }

    /// <summary>Pays the player. The total stops at the largest number that it can hold.</summary>
    public static void AddCoins(int amount) => TotalCoins = (int)Math.Min((long)TotalCoins + amount, int.MaxValue);

    /// <summary>Takes the price if the player has that many coins.</summary>
    public static bool TrySpend(int price)
    {
        if (TotalCoins < price)
        {
            return false;
        }

        TotalCoins -= price;
        return true;
    }

    internal static int GetIndex(string key, int count) => Math.Clamp(Settings.GetInt(key), 0, count - 1);

    internal static bool GetFlag(string key) => Settings.GetInt(key) != 0;

    internal static void SetFlag(string key, bool value) => Settings.SetInt(key, value ? 1 : 0);

    /// <summary>Keys that end in a number are spelled once, as some are read every frame.</summary>
    internal static string[] NumberedKeys(string prefix, int count, string suffix = "") =>
        [.. Enumerable.Range(0, count).Select(number => $"{prefix}{number}{suffix}")];
}
