/// <summary>The stored cycle of daily items, which moves on by one whenever the local date has changed.</summary>
public static class DailyReward
{
    public const int ItemCount = 8;

    private const string StartedKey = "FirstReward";
    private const string ItemKey = "RewardItem";
    private const string YearKey = "Rewardyear";
    private const string MonthKey = "RewardMonth";
    private const string DayKey = "RewardDay";

    private static readonly string[] ClaimedKeys = Progress.NumberedKeys("ClaimedReward", ItemCount);

    /// <summary>Today's item, from 0.</summary>
    public static int Item => Progress.GetIndex(ItemKey, ItemCount);

    public static bool IsClaimed(int item) => Progress.GetFlag(ClaimedKeys[item]);

    public static void MarkClaimed() => Progress.SetFlag(ClaimedKeys[Item], true);

    /// <summary>Returns false, and changes nothing, when it is still the day of the last check.</summary>
    public static bool BeginNewDay()
    {
        var today = Time.LocalNow;
        var stored = (Settings.GetInt(YearKey), Settings.GetInt(MonthKey), Settings.GetInt(DayKey));
        var hasStarted = Progress.GetFlag(StartedKey);
        if (hasStarted && stored == (today.Year, today.Month, today.Day))
        {
            return false;
        }

        Progress.SetFlag(StartedKey, true);
        Settings.SetInt(YearKey, today.Year);
        Settings.SetInt(MonthKey, today.Month);
        Settings.SetInt(DayKey, today.Day);
        Settings.SetInt(ItemKey, hasStarted ? (Item + 1) % ItemCount : 0);
        if (hasStarted && Item == 0)
        {
            Array.ForEach(ClaimedKeys, key => Progress.SetFlag(key, false));
        }

        return true;
    }
}
