/// <summary>
/// What the levels of both modes share: the rockets, the kill count that moves the waves on, the two endings, their
/// panels and their rewards. A level ends once; the first ending stands.
/// </summary>
public abstract class LevelController : Component
{
    public const int LevelCoins = 1500;
    public const int LevelsPerMeter = 10;
    public const float TimeBeforeAd = 1f; // seconds

    private const float RewardNoticeTime = 2f; // seconds

    /// <summary>The levels, counted from 1, whose endings are reported to analytics.</summary>
    private static readonly int[] ReportedLevels = [2, 5, 10];

    public SceneObject LevelCompleteUI = null!;
    public SceneObject OutofbulletsUI = null!;
    public Label Levelcompletebox = null!;
    public Label levelfailedbox = null!;
    public Image BoxLC = null!;
    public Image SkullLF = null!;

    /// <summary>The offer of a milestone's reward.</summary>
    public SceneObject RewardPopup = null!;

    /// <summary>Shown when the level is complete.</summary>
    public SceneObject levelObjects = null!;

    public SceneObject? GamePlayUI;

    /// <summary>The arrows to enemies that are off screen.</summary>
    public SceneObject? OffsetIndicator;

    /// <summary>The overlay of the level-end ad.</summary>
    public SceneObject Loading = null!;

    /// <summary>The overlay of a rewarded ad.</summary>
    public SceneObject rewardedloading = null!;

    public SceneObject rewardsuccess = null!;

    /// <summary>Rockets left.</summary>
    public int Bulletcount;

    public int Enemykills;

    /// <summary>The player stands at a milestone whose reward has not been taken.</summary>
    public static bool IsMilestoneOnOffer => Progress.HighestLevel switch
    {
        LevelsPerMeter => !Progress.Played10,
        Progress.LevelCount - 1 => !Progress.Played20,
        _ => false,
    };

    public LevelEnding Ending { get; private set; }

    /// <summary>What completing the level has paid: nothing for a replay.</summary>
    public int CoinsPaid { get; private set; }

    /// <summary>The root of each level, by its number from 0.</summary>
    protected abstract LevelRoot[] LevelRoots { get; }

    /// <summary>Counts a kill and lets the selected level decide whether its wave is clear.</summary>
    public void AddKills()
    {
        Enemykills++;
        LevelRoots[Progress.SelectedLevel].CheckForNextTroop();
    }

    public void LevelComplete()
    {
        if (!TryEnd(LevelEnding.Complete))
        {
            return;
        }

        // A fault here must not reach the kill that ended the level; what has been done by then stands.
        try
        {
            levelObjects.SetActive(true);
            GamePlayUI?.SetActive(false);
            Log.Info("Level complete");
            OnLevelComplete();
            UnlockAndPay();
            ShowMeters();
            RewardPopup.SetActive(IsMilestoneOnOffer);
            ShowPanel(LevelCompleteUI);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Object);
        }
    }

    public void OutofBullets()
    {
        if (TryEnd(LevelEnding.OutOfBullets))
        {
            ShowPanel(OutofbulletsUI);
        }
    }

    /// <summary>Sets both panels' meters from the highest unlocked level.</summary>
    public void ShowMeters()
    {
        int highest = Progress.HighestLevel;
        int steps = highest > LevelsPerMeter ? highest - LevelsPerMeter : highest;
        Levelcompletebox.Text = levelfailedbox.Text = $"{steps * 100 / LevelsPerMeter} %";
        BoxLC.Fill = SkullLF.Fill = steps / (float)LevelsPerMeter;
    }

    public void EnableLoading()
    {
        Loading.SetActive(true);
        int level = Progress.SelectedLevel + 1;
        if (ReportedLevels.Contains(level))
        {
            Analytics.LogEvent($"Level {level}");
        }
    }

    public void watchavideoforcoins() => WatchVideo(RewardSource.Coins);

    public void watchavideoforskiplevel() => WatchVideo(RewardSource.SkipLevel);

    public void watchavideofor10levels() => WatchVideo(RewardSource.Played10);

    public void watchavideofor20levels() => WatchVideo(RewardSource.Played20);

    /// <summary>Grants the next milestone's reward without a video.</summary>
    public void watchvideoLevels10reward() =>
        Rewards.Grant(Progress.Played10 ? RewardSource.Played20 : RewardSource.Played10);

    /// <summary>Goes back to the menu.</summary>
    public void NextLevel() => Scenes.Load(BuildIndex.Menu);

    public void RewardsuccessDisplay()
    {
        rewardsuccess.SetActive(true);
        CallLater(DisableRewardSuccess, RewardNoticeTime);
    }

    public void DisableRewardSuccess() => rewardsuccess.SetActive(false);

    /// <summary>
    /// Spends a rocket on a shot, and tells whether the shot may go. With none left the level ends out of rockets; a
    /// weapon that is not ready to fire spends nothing.
    /// </summary>
    protected bool SpendRocket(bool isWeaponReady = true)
    {
        if (Bulletcount <= 0)
        {
            Bulletcount = 0;
            OutofBullets();
            return false;
        }

        if (!isWeaponReady)
        {
            return false;
        }

        Bulletcount--;
        return true;
    }

    /// <summary>The level has ended, either way: nothing may fire from now on.</summary>
    protected abstract void OnLevelEnded();

    protected abstract void OnLevelComplete();

    private bool TryEnd(LevelEnding ending)
    {
        if (Ending != LevelEnding.None)
        {
            return false;
        }

        Ending = ending;
        OffsetIndicator?.SetActive(false);
        OnLevelEnded();
        return true;
    }

    private void UnlockAndPay()
    {
        if (Progress.SelectedLevel < Progress.HighestLevel)
        {
            return;
        }

        if (Progress.HighestLevel < LevelRoots.Length - 1)
        {
            Progress.HighestLevel++;
        }

        CoinsPaid = LevelCoins;
        Progress.AddCoins(CoinsPaid);
    }

    private void ShowPanel(SceneObject panel)
    {
        panel.SetActive(true);
        CallLater(EnableLoading, TimeBeforeAd);
    }

    private void WatchVideo(string source)
    {
        AdManager.from = source;
        rewardedloading.SetActive(true);
    }
}
