using Backblast.Content;

namespace Backblast.Game.Tests;

public sealed class ServiceTests
{
    /// <summary>
    /// Each row holds the ad unit, then the word its load error starts with, then the word its show
    /// error starts with. The two differ in case for interstitials.
    /// </summary>
    public static TheoryData<string, string, string> Slots => new()
    {
        { LoaderScene.LevelEndUnit, "interstitial", "Interstitial" },
        { LoaderScene.LoadingUnit, "interstitial", "Interstitial" },
        { LoaderScene.RewardedUnit, "Rewarded", "Rewarded" },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void ASlotRecoversFromAFailedShowingAndAFailedLoad(string unit, string loadKind, string kind)
    {
        using var game = TestMenu.AtMainMenu();
        AdManager.from = RewardSource.Coins;
        game.Ads.ShowErrors[unit] = "no window";
        game.Ads.LoadErrors[unit] = "no fill";

        // The ad loaded earlier fails to open, and the load that follows fails too, hence two
        // errors in this order.
        Show(unit);
        Assert.Equal(
            [
                $"{kind} ad failed to open full screen content with error : no window",
                $"{loadKind} ad failed to load an ad with error : no fill",
            ],
            game.TakeErrors(frames: 5));

        game.Ads.ShowErrors.Clear();
        game.Ads.LoadErrors.Clear();
        // The failed load left nothing to show. An interstitial request says so in the log, while
        // a rewarded one stays silent; neither opens an ad or pays coins.
        Show(unit);
        Assert.Equal(kind == "Rewarded" ? [] : ["Interstitial ad is not ready yet."], game.TakeErrors(frames: 5));
        Assert.Equal((null, 0), (game.Ads.Showing, Progress.TotalCoins));

        // This request succeeds only because a new load went through after the errors were
        // cleared.
        Show(unit);
        game.RunUntil(() => game.Ads.Showing == unit, timeout: 1);
    }

    [Fact]
    public void SlowAdsNeverHoldTheMenuUp()
    {
        using var game = new TestMenu();
        game.Ads.Latency = 60;
        game.ClickWhenShown("No");

        // 220 frames of 0.05 s make 11 seconds, during which two interstitial requests find no ad
        // and merely log it.
        Assert.Equal(Enumerable.Repeat("Interstitial ad is not ready yet.", 2), game.TakeErrors(frames: 220));
        Assert.True(game.CanClick("Claim"));
        // Answering "No" must reach the ad mediation as a refusal under both keys.
        Assert.Equal([new("gdpr.consent", false), new("privacy.consent", false)], game.Ads.MediationConsent.ToList());
    }

    [Fact]
    public void ARewardedAdStopsTimeAndPaysOnlyWhenWatchedToTheEnd()
    {
        using var game = TestMenu.AtMainMenu();
        game.Click("Free coins");
        game.Step();
        var frozenAt = Time.Now;
        // A stray key press must neither close the ad nor set time going.
        game.Tap(Key.X);
        // Run counts real seconds, here 90 frames, while the game's own clock must stand still.
        game.Run(4.5f);
        Assert.Equal(frozenAt, Time.Now);

        game.Click("Skip video");
        // A second more gives a late payment the chance to show up before the balance is checked.
        game.Run(1);
        Assert.Equal(0, Progress.TotalCoins);

        game.Watch("Free coins");
        Assert.Equal((500, true), (Progress.TotalCoins, game.Menu.rewardsuccess.IsActive));
        // The success message has to go away by itself within these two seconds.
        game.Run(2);
        Assert.False(game.Menu.rewardsuccess.IsActive);
    }

    [Fact]
    public void AnInterstitialStopsTimeAndClosesByItselfAfterASecondAndAHalf()
    {
        using var game = TestMenu.AtMainMenu();
        AdManager.instance!.ShowInterstitialAd();
        game.RunUntil(() => game.Ads.Showing is not null, timeout: 1);
        var frozenAt = Time.Now;

        // 1.4 s is 28 frames and 0.15 s another 3, so the two checks stand on either side of the
        // 30 frames that make 1.5 s.
        game.Run(1.4f);
        Assert.Equal((LoaderScene.LevelEndUnit, frozenAt), (game.Ads.Showing, Time.Now));
        game.Run(0.15f);
        Assert.Null(game.Ads.Showing);
        game.Step();
        Assert.True(Time.Now > frozenAt);
    }

    [Fact]
    public void ThePressThatClosesAnInterstitialDoesNothingElse()
    {
        using var game = TestMenu.AtMainMenu();
        game.Tap(Key.Tab);
        AdManager.instance!.ShowInterstitialAd();
        game.Step(2);

        game.Tap(Key.Enter);

        Assert.Null(game.Ads.Showing);
        // "Play" still in reach shows that the Enter which closed the ad did not press a menu
        // button as well.
        Assert.True(game.CanClick("Play"));
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void ConsentIsAskedOnceAndDecidesWhetherEventsAreRecorded(string answer, bool isRecorded)
    {
        using var folder = new TemporaryFolder();
        using (var first = new TestMenu(folder.Path))
        {
            // Logged before any answer, this event must be missing from the file even if the
            // player then agrees.
            Analytics.LogEvent("Too early");
            first.ClickWhenShown(answer);
        }

        using var second = new TestMenu(folder.Path);
        // "Claim" comes into reach without an answer being given, so the first one was remembered.
        second.RunUntil(() => second.CanClick("Claim"));
        Analytics.LogEvent("Level 2");

        var log = Path.Combine(folder.Path, LocalAnalytics.FileName);
        // A refusal may leave no file at all, which counts as no lines. The second world is still
        // open here, so the event must already be on disk.
        Assert.Equal(isRecorded ? ["2030-06-15T12:00:00 Level 2"] : [], File.Exists(log) ? File.ReadAllLines(log) : []);
    }

    [Theory]
    [InlineData("update", null, null)]
    [InlineData(null, "load", null)]
    [InlineData(null, null, "show")]
    public void ConsentAndAnalyticsFailuresAreOnlyLogged(string? update, string? load, string? show)
    {
        using var game = new TestMenu();
        var consent = Scenes.FindAny<LocalConsent>()!;
        (consent.UpdateError, consent.LoadError, consent.ShowError) = (update, load, show);
        Scenes.FindAny<LocalAnalytics>()!.Dependencies = DependencyStatus.Unavailable;

        // Just one of the three texts is set in each row, so the chain of ?? picks the one
        // expected.
        Assert.Equal(
            ["Could not resolve all Tallyhub dependencies: Unavailable", (update ?? load ?? show)!],
            game.TakeErrors(frames: 40));
        game.RunUntil(() => game.CanClick("Claim"));
    }

    // Root writes into a read-only folder, so the data folder is made impossible instead: its path runs through a file.
    [Fact]
    public void ThePlayerIsToldOnceEachTimeProgressStopsBeingSaved()
    {
        using var folder = new TemporaryFolder();
        var (blocker, data) = (folder.File("blocker"), folder.File("blocker/data"));
        File.WriteAllText(blocker, "");
        using var game = new TestMenu(data);
        var notice = Scenes.FindAny<SaveFailureNotice>()!;
        game.ClickWhenShown("No");
        Progress.AddCoins(1);
        game.RunUntil(() => notice.Notice.IsActive, timeout: 1);
        game.Run(notice.ShowTime);
        Assert.False(notice.Notice.IsActive);
        // Saving still fails, but this is the same spell of failure, so ten seconds must pass
        // without a second notice.
        Progress.AddCoins(1);
        game.Run(10);
        Assert.False(notice.Notice.IsActive);

        // With the file gone the data folder can be created, and saving recovers without the
        // player doing anything.
        File.Delete(blocker);
        game.RunUntil(() => !Settings.CannotSave, timeout: 3);
        // The blocker's path is a folder by now, so it is removed with its contents and made a
        // file again to begin a second spell, which earns its own notice.
        Directory.Delete(blocker, recursive: true);
        File.WriteAllText(blocker, "");
        Progress.AddCoins(1);
        game.RunUntil(() => notice.Notice.IsActive, timeout: 1);
    }

    /// <summary>
    /// Asks for an ad through the AdManager method that serves the unit; a unit that is neither
    /// interstitial falls to the rewarded one.
    /// </summary>
    private static void Show(string unit)
    {
        var ads = AdManager.instance!;
        Action show = unit switch
        {
            LoaderScene.LevelEndUnit => ads.ShowInterstitialAd,
            LoaderScene.LoadingUnit => ads.ShowInterstitialAdforloading,
            _ => ads.ShowRewardedAd,
        };
        show();
    }
}
