// Getting things from the store, for coins or for watched videos. What is already owned is never paid for again.
public sealed partial class UIControllerScript
{
    public const int RocketSupplyPrice = 3000;
    /// <summary>
    /// Written to storage once for each item by WatchaVideocountSetup. Changing it does not reach a
    /// player whose FirstTime flag is already set.
    /// </summary>
    public const int VideosToUnlock = 10;

    /// <summary>
    /// Indexed by launcher. The price label reads this same array, so what is shown is what Buy
    /// charges.
    /// </summary>
    public int[] bazookacost = [];
    public int[] armourcost = [];
    public Label watchavideotext = null!;
    public Label watchavideotext2 = null!;
    public Label watchavideocostumtext = null!;
    public Label watchavideocostumtext2 = null!;

    public void continue_boozooka()
    {
        // Buy also returns true for a launcher that is already owned, so pressing again costs
        // nothing and only selects it.
        if (Buy(Progress.Launchers, currentbazooka, bazookacost))
        {
            unlockedbazooka();
        }
    }

    public void continue_armour()
    {
        if (Buy(Progress.Costumes, currentarmour, armourcost))
        {
            unlockedarmor();
        }
    }

    public void continue_Bullets()
    {
        // Ownership is tested first, and the short circuit then keeps Pay from taking the coins a
        // second time.
        if (Progress.Bullets || !Pay(RocketSupplyPrice))
        {
            return;
        }

        Log.Info("Bullets purchased");
        Progress.Bullets = true;
        // VerifyLocks touches only the lock icon, so the price and the button have to be hidden
        // here.
        SetShown(false, bulletcontinue, bulletpricedisplay);
        unlockedbullets();
    }

    public void watchavideoforcoins() => WatchVideoFor(RewardSource.Coins);

    public void watchavideoforbazooka() => WatchVideoFor(RewardSource.Launcher);

    public void watchavideoforarmor() => WatchVideoFor(RewardSource.Costume);

    /// <summary>Shows the rewarded ad for the source last named. Without the ad service nothing happens.</summary>
    public void watchavideomethod() => AdManager.instance?.ShowRewardedAd();

    public void watchedvideoBazooka()
    {
        // Counts toward the launcher on show when this is called, not when the ad was started.
        // From 10, nine calls bring the count down to 1, and the tenth unlocks the launcher.
        if (Progress.Launchers.CountVideo(currentbazooka))
        {
            unlockedbazooka();
        }
    }

    public void watchedvideoCostume()
    {
        if (Progress.Costumes.CountVideo(currentarmour))
        {
            unlockedarmor();
        }
    }

    public void unlockedbazooka()
    {
        // The item must already be stored as owned. BoozokaSelect then hides its price and buttons
        // and makes it the player's choice.
        VerifyLocks();
        BoozokaSelect(currentbazooka);
    }

    public void unlockedarmor()
    {
        VerifyLocks();
        CostumeSelect(currentarmour);
    }

    public void unlockedbullets() => VerifyLocks();

    public void WatchaVideocountSetup()
    {
        // Without this flag, each start of the menu would put partly watched items back to 10.
        if (Progress.FirstTime)
        {
            return;
        }

        Progress.FirstTime = true;
        for (var item = 0; item < StoreShelf.ItemCount; item++)
        {
            Progress.Launchers.SetVideosLeft(item, VideosToUnlock);
            Progress.Costumes.SetVideosLeft(item, VideosToUnlock);
        }
    }

    private void DisplayVideoCounts()
    {
        watchavideotext.SetNumber(Progress.Launchers.VideosLeft(currentbazooka));
        watchavideotext2.Text = watchavideotext.Text;
        watchavideocostumtext.SetNumber(Progress.Costumes.VideosLeft(currentarmour));
        watchavideocostumtext2.Text = watchavideocostumtext.Text;
    }

    private void WatchVideoFor(string source)
    {
        // The source has to be set before the ad is shown, because watchavideomethod takes no
        // argument that names it.
        AdManager.from = source;
        watchavideomethod();
    }

    private bool Buy(StoreShelf shelf, int item, int[] prices)
    {
        // Pay runs only for an unowned item. With 400 coins and a price of 500 it shows the
        // notice, and nothing is unlocked.
        if (!shelf.Owns(item) && !Pay(prices[item]))
        {
            return false;
        }

        shelf.Unlock(item);
        return true;
    }

    /// <summary>Takes the price, or shows the notice that the coins are too few.</summary>
    private bool Pay(int price)
    {
        // The coins are already gone when this is true, so a caller must then hand over what was
        // paid for.
        var isPaid = Progress.TrySpend(price);
        if (!isPaid)
        {
            InsufficientcoinsPoup.SetActive(true);
        }

        return isPaid;
    }
}
