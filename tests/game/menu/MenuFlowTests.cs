/*
 * Drives the menu by its buttons, from the title and its ads to the missions, level list, daily
 * reward and store screens. Some tests start at the title with a new TestMenu, others directly at
 * the main menu through AtMainMenu. Watch records the sequence of screens and ads, while the clock
 * is moved by hand to bring on a new day. Progress and Settings show what the clicks changed.
 */
using Backblast.Content;

namespace Backblast.Game.Tests;

public sealed class MenuFlowTests
{
    [Fact]
    public void TheFirstVisitShowsTitleAndTwoAdsAndALaterOneOnlyOneAd()
    {
        using var game = new TestMenu();
        game.ClickWhenShown("Yes");
        Assert.Equal(
            ["Title", "Loading", "level-end", "Loading", "level-end", "Loading", "Main"], Watch(game, "Claim"));

        game.Click("Close");
        game.Click("Play");
        // Waiting for the ad before the scene makes the test fail if the game starts without one.
        game.RunUntil(() => game.Ads.Showing == LoaderScene.LoadingUnit);
        game.RunUntil(() => Scenes.ActiveIndex == BuildIndex.Game);
        game.Clock.Now += TimeSpan.FromDays(1);
        Scenes.Load(BuildIndex.Menu);
        game.Step(2);

        Assert.Equal(["Loading", "level-end", "Loading", "Main"], Watch(game, "Play"));
    }

    [Fact]
    public void ContinueCutsTheTitleShortAndTheMenuStaysPut()
    {
        using var game = new TestMenu();
        game.ClickWhenShown("No");
        game.Click("Continue");

        Assert.Equal(["Loading", "level-end", "Loading", "Main"], Watch(game, "Claim"));
        // Claim must stay in reach on every frame for ten seconds, so a title timer that outlived
        // Continue and changed the screen would be caught.
        game.Run(10, () => Assert.True(game.CanClick("Claim")));
    }

    [Fact]
    public void WithoutTheLoaderThereAreNoAdsAndWatchingDoesNothing()
    {
        // Only the menu scene is registered, which makes it index 0 and means that no loader has
        // run.
        using var world = new TestWorld([MenuScene.Definition]);
        Scenes.LoadNow(0);
        world.RunUntil(() => world.CanClick("Close"));
        world.Click("Close");

        world.Click("Free coins");
        // Six seconds give a reward time to arrive, so the zero below is not just read too early.
        world.Run(6);

        Assert.Equal(0, Progress.TotalCoins);
    }

    /// <summary>The offers come when level 11 unlocks, ten cleared, and when level 20 does.</summary>
    [Theory]
    [InlineData(0, "0 / 10", "1 / 20")]
    [InlineData(2, "2 / 10", "3 / 20")]
    [InlineData(10, "10 / 10", "11 / 20")]
    [InlineData(19, "10 / 10", "20 / 20")]
    public void TheMissionsCountTheLevelsClearedAndTheLevelReached(int highest, string cleared, string reached)
    {
        // The highest level counts from zero, so 2 shows as level 3 reached. The cleared count
        // stops at its goal: 19 still shows 10 / 10.
        using var game = TestMenu.AtMainMenu(highestLevel: highest);
        game.Click("Missions");

        var labels = new List<Label>();
        game.Menu.MissionUI.GetAllInChildren(labels);
        // Joining the texts in order ties each count to its own mission, which a search for the
        // count alone would not do.
        var shown = string.Join(" | ", labels.Select(label => label.Text));
        Assert.Contains($"Clear level 10 | {cleared} |", shown);
        Assert.Contains($"Reach level 20 | {reached} |", shown);
    }

    [Fact]
    public void OnlyUnlockedLevelsStart()
    {
        using var game = TestMenu.AtMainMenu(highestLevel: 6);
        game.Click("Levels");
        // A highest level of 6 opens levels 1 to 7 and leaves 13 locks, so level 8 below is the
        // first one refused.
        Assert.Equal(13, game.Menu.Levellocks.Count(mark => mark.IsActive));
        Assert.True(game.Menu.LevelHighlights[6].IsActive);

        game.Click("Level 8");
        Assert.True(game.Menu.LevelLockedPopup.IsActive);
        // A refused click must leave the selection as it was.
        Assert.Equal(0, Progress.SelectedLevel);

        game.Click("OK");
        game.Click("Level 3");
        game.RunUntil(() => Scenes.ActiveIndex == BuildIndex.Game);
        // Level 3 is stored as 2, counted from zero, and is read by its literal key so that a
        // renamed setting is noticed.
        Assert.Equal(2, Settings.GetInt("SelectedLevel"));
    }

    [Fact]
    public void EachNewDayMarksAndPaysItsOwnItemRoundTheCycle()
    {
        using var game = TestMenu.AtMainMenu();
        // A check on an unchanged date must not open the daily screen.
        game.Menu.Checkforreward();
        Assert.False(game.Menu.Dailyscreen.IsActive);

        game.Click("Daily reward");
        // Ten days over eight items pass the end of the cycle: days 8 and 9 mark and pay items 0
        // and 1 again.
        for (var day = 0; day < 10; day++)
        {
            var coins = Progress.TotalCoins;
            Assert.Same(
                game.Menu.dailyrewardhighlights[day % 8], game.Menu.dailyrewardhighlights.Single(m => m.IsActive));
            game.Click("Claim");
            // This second claim on the same day must add nothing, as the coins are compared only
            // after both.
            game.Menu.ClaimedDailyReward();
            Assert.Equal(StoreCatalog.DailyCoins[day % 8], Progress.TotalCoins - coins);

            // Any change of date counts, backward too.
            game.Clock.Now = day == 4 ? game.Clock.Now.AddYears(-1) : game.Clock.Now.AddDays(1);
            // The check has to follow the change of date, since it readies the next item and
            // brings back the Claim button for the next round.
            game.Menu.Checkforreward();
        }
    }

    [Fact]
    public void AnEditedStoreOpensEveryScreen()
    {
        using var game = new TestMenu();
        // These values lie beyond the end of their lists, and the costume below lies before the
        // start, so a screen that used one unchecked as an index would throw.
        foreach (var key in (string[])["HighestLevel", "SelectedBazooka", "RewardItem"])
        {
            Settings.SetInt(key, 99);
        }

        Settings.SetInt("SelectedCostume", -4);
        game.ClickWhenShown("No");
        // The order is a path through the menu: each button must be reachable from the screen that
        // the one before it leaves.
        foreach (var button in (string[])["Close", "Store", "Back", "Upgrades", "Back", "Missions", "Close", "Levels"])
        {
            game.ClickWhenShown(button);
        }

        Assert.DoesNotContain(game.Menu.Levellocks, mark => mark.IsActive);
    }

    /// <summary>What is on screen, in order, until a button can be clicked.</summary>
    private static List<string> Watch(TestMenu game, string buttonName)
    {
        var seen = new List<string>();
        game.RunUntil(() =>
        {
            // AllScreens must keep the order of MenuScreen, because the index is cast to a name.
            // Single throws unless exactly one screen is active, so each frame checks that too.
            var screen = (MenuScreen)Array.IndexOf(game.Menu.AllScreens, game.Menu.AllScreens.Single(s => s.IsActive));
            // An ad takes precedence over the screen beneath it.
            var showing = game.Ads.Showing ?? screen.ToString();
            // Only repeats in a row are dropped, so Loading is listed again when it returns after
            // an ad.
            if (seen.LastOrDefault() != showing)
            {
                seen.Add(showing);
            }

            // The button is tried after the screen is noted, so the list includes the screen on
            // which the wait ends.
            return game.CanClick(buttonName);
        });
        return seen;
    }
}
