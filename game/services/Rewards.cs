/// <summary>Pays for a watched video.</summary>
public static class Rewards
{
    public const int VideoCoins = 500;
    public const int MilestoneCoins = 3000;

    /// <summary>Skipping the selected level would open another.</summary>
    public static bool CanSkipLevel =>
        Progress.SelectedLevel >= Progress.HighestLevel && Progress.HighestLevel < Progress.LevelCount - 1;

    /// <summary>A source that is unknown, or that needs the menu while it is not loaded, pays nothing.</summary>
    public static void Grant(string source)
    {
        // The menu can be null. Launcher, costume and upgrade rewards then do nothing, while
        // coins, level skips and milestones go through Progress and are still paid.
        var menu = UIControllerScript.ucs;
        switch (source)
        {
            case RewardSource.Coins:
                Progress.AddCoins(VideoCoins);
                menu?.RewardsuccessDisplay();
                break;
            case RewardSource.Launcher:
                menu?.watchedvideoBazooka();
                break;
            case RewardSource.Costume:
                menu?.watchedvideoCostume();
                break;
            case RewardSource.SkipLevel:
                SkipLevel();
                break;
            case RewardSource.Played10:
                Progress.AddCoins(MilestoneCoins);
                Progress.Played10 = true;
                break;
            case RewardSource.Played20:
                Progress.AddCoins(MilestoneCoins);
                Progress.Played20 = true;
                break;
            default:
                // Upgrade sources are matched against the stats' own names. The first match wins,
                // and a source without a match ends here unpaid.
                if (UpgradeStat.All.FirstOrDefault(stat => stat.RewardSource == source) is { } upgraded)
                {
                    menu?.Upgrade(upgraded);
                }

                break;
        }
    }

    private static void SkipLevel()
    {
        // Checked at the time of payment, which keeps HighestLevel at or below LevelCount - 1.
        // With 10 levels and both the selected and highest at 8, the highest becomes 9; at 9 the
        // test 9 < 9 fails and nothing changes.
        if (CanSkipLevel)
        {
            Progress.HighestLevel++;
        }
    }
}
