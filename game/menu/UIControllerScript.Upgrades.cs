// Upgrade levels are stored and shown for each launcher. Nothing in a level reads them.
public sealed partial class UIControllerScript
{
    /// <summary>
    /// One price for every stat, launcher and level.
    /// </summary>
    public const int UpgradePrice = 800;

    private const float RevealInterval = 0.3f; // seconds

    /// <summary>The pose that the character takes on the upgrade screen.</summary>
    public SceneObject CameraRef = null!;

    /// <summary>
    /// The buttons appear in the order of this array.
    /// </summary>
    public SceneObject[] Upgradebtns = [];
    public Image aimspeedFill = null!;
    public Image reloadspeedFill = null!;
    public Image durabilityFill = null!;
    public Image rangeFill = null!;
    public Image strengthFill = null!;
    public Image damageFill = null!;

    /// <summary>
    /// Kept so that opening the screen again can stop a reveal that is still running.
    /// </summary>
    private Sequence? _reveal;

    public void UpgradeScreen()
    {
        // Level select and OnCreate switch the character off, so it has to be switched on again
        // here.
        BazookaSelectionCharacter.SetActive(true);
        PoseCharacter(CameraRef);
        ShowScreen(MenuScreen.Upgrades);
        // Two reveals at once would clash: the new one hides all the buttons while the old one
        // goes on showing its remaining ones.
        _reveal?.Stop();
        _reveal = StartSequence(RevealUpgradeButtons());
    }

    /// <summary>
    /// Each stat has three entry points. This kind charges coins, the watch kind only starts an ad,
    /// and the Watched kind raises the stat without charging.
    /// </summary>
    public void Buyforaimspeed() => BuyUpgrade(UpgradeStat.AimSpeed);

    public void Buyforreloadspeed() => BuyUpgrade(UpgradeStat.ReloadSpeed);

    public void Buyfordurability() => BuyUpgrade(UpgradeStat.Durability);

    public void Buyforrange() => BuyUpgrade(UpgradeStat.Range);

    public void Buyforstrength() => BuyUpgrade(UpgradeStat.Strength);

    public void Buyfordamage() => BuyUpgrade(UpgradeStat.Damage);

    /// <summary>
    /// Nothing is raised yet. The source name, here "aimspeedupgrade", tells which stat the ad is
    /// for.
    /// </summary>
    public void watchvideoforaimspeed() => WatchVideoFor(UpgradeStat.AimSpeed.RewardSource);

    public void watchavideoforreloadspeed() => WatchVideoFor(UpgradeStat.ReloadSpeed.RewardSource);

    public void watchavideofordurability() => WatchVideoFor(UpgradeStat.Durability.RewardSource);

    public void watchavideoforrange() => WatchVideoFor(UpgradeStat.Range.RewardSource);

    public void watchavideoforstrength() => WatchVideoFor(UpgradeStat.Strength.RewardSource);

    public void watchavideofordamage() => WatchVideoFor(UpgradeStat.Damage.RewardSource);

    /// <summary>
    /// Raises the launcher on show at the time of this call, which need not be the one shown when
    /// the ad began.
    /// </summary>
    public void Watchedvideoaimspeedupgrade() => Upgrade(UpgradeStat.AimSpeed);

    public void Watchedvideoreloadspeedupgrade() => Upgrade(UpgradeStat.ReloadSpeed);

    public void Watchedvideodurabilityupgrade() => Upgrade(UpgradeStat.Durability);

    public void Watchedvideorangeupgrade() => Upgrade(UpgradeStat.Range);

    public void Watchedvideostrengthupgrade() => Upgrade(UpgradeStat.Strength);

    public void Watchedvideodamageupgrade() => Upgrade(UpgradeStat.Damage);

    /// <summary>Raises a stat of the launcher on show by one step.</summary>
    public void Upgrade(UpgradeStat stat) => stat.Raise(currentbazooka);

    /// <summary>
    /// Called every frame, so a raise or a change of launcher needs no refresh of its own.
    /// </summary>
    public void DisplayUpgradeBars()
    {
        DisplayBar(UpgradeStat.AimSpeed, aimspeedFill);
        DisplayBar(UpgradeStat.ReloadSpeed, reloadspeedFill);
        DisplayBar(UpgradeStat.Durability, durabilityFill);
        DisplayBar(UpgradeStat.Range, rangeFill);
        DisplayBar(UpgradeStat.Strength, strengthFill);
        DisplayBar(UpgradeStat.Damage, damageFill);
    }

    /// <summary>On the very first start, gives every launcher one step of each stat.</summary>
    public void UpgradesBazookaPresetup()
    {
        // Without this flag, every start of the menu would add another step to each stat.
        if (Progress.FTUpgrade)
        {
            return;
        }

        Progress.FTUpgrade = true;
        for (var launcher = 0; launcher < bazookalocks.Length; launcher++)
        {
            foreach (var stat in UpgradeStat.All)
            {
                // A stat stored as 0 becomes 0.1, and two purchases later it is about 0.3.
                stat.Raise(launcher);
            }
        }
    }

    private void BuyUpgrade(UpgradeStat stat)
    {
        // The stat is raised only after the coins have been taken. If there are too few, Pay shows
        // the notice and the level stays.
        if (Pay(UpgradePrice))
        {
            Upgrade(stat);
        }
    }

    private void DisplayBar(UpgradeStat stat, Image bar)
    {
        // The level is used directly as the fill, so 0.1 is a tenth. A negative level or one that
        // is not a number fails the test, and the bar keeps its earlier fill.
        if (stat.LevelOf(currentbazooka) is >= 0 and var level)
        {
            bar.Fill = level;
        }
    }

    private IEnumerable<Wait> RevealUpgradeButtons()
    {
        // Runs when the sequence first advances, not when this method is called. The first button
        // appears in the same step, and with four buttons the last follows 0.9 seconds later.
        SetShown(false, Upgradebtns);
        foreach (var button in Upgradebtns)
        {
            button.SetActive(true);
            yield return Wait.Seconds(RevealInterval);
        }
    }
}
