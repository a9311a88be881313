/*
 * Plays the whole game in one world, from the loader scene through each level in turn, with menu
 * clicks between levels and RocketPlayer playing them. The test keeps its own count of coins,
 * lowered by each purchase and raised by each win, and compares it with Progress after every
 * level, so a wrong payment shows at the level where it happens. ClickWhenShown paces the script
 * by waiting for each button.
 */
using Backblast.Content;
using Backblast.Testing;

namespace Backblast.Game.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void ANewPlayerWinsEveryLevelInTurnBuyingEachLauncherAsSoonAsHeCanAffordIt()
    {
        using var game = new TestWorld(SceneCatalog.All) { FrameTime = 1f / 30f };
        var player = new RocketPlayer(game);
        Scenes.LoadNow(BuildIndex.Loader);
        ClickWhenShown(game, "No");
        ClickWhenShown(game, "Close");
        var coins = Progress.TotalCoins;
        var kinds = new HashSet<ExplodeOthers.grenadeType>();

        for (var level = 0; level < Levels.All.Count; level++)
        {
            coins -= BuyTheNextLauncherIfAffordable(game);
            ClickWhenShown(game, "Play");
            // RocketPlayer reads the controller without a null check, so play starts only once
            // there is an active one.
            game.RunUntil(() => GameControllerCover.gcc is { } controller && controller.Object.IsActive, timeout: 30);
            game.RunUntil(
                () => GameControllerCover.gcc!.Ending != LevelEnding.None,
                timeout: 240,
                eachFrame: () =>
                {
                    player.PlayOneFrame();
                    Scenes.FindAll<ExplodeOthers>().ForEach(blast => kinds.Add(blast.type));
                },
                description: $"level {level + 1} to end");

            // The selected level counts from zero, as the loop does; comparing it too proves that
            // Play started the next level and not a replay.
            Assert.Equal((level, LevelEnding.Complete), (Progress.SelectedLevel, GameControllerCover.gcc!.Ending));
            coins += LevelController.LevelCoins;
            Assert.Equal(coins, Progress.TotalCoins);
            ClickWhenShown(game, "Continue");
        }

        Assert.Equal(Progress.LevelCount - 1, Progress.HighestLevel);
        Assert.Equal(StoreCatalog.Launchers.Count - 1, Progress.Launchers.Selected);
        var launchers = Enumerable.Range(0, StoreCatalog.Launchers.Count);
        Assert.All(launchers, item => Assert.True(Progress.Launchers.Owns(item)));
        // GetValues returns the kinds in order of value, and a set promises no order, so the set
        // is sorted before the two are compared.
        Assert.Equal(Enum.GetValues<ExplodeOthers.grenadeType>(), kinds.Order());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Buys and wears the next launcher not yet owned, when the coins are there. Returns the price.</summary>
    private static int BuyTheNextLauncherIfAffordable(TestWorld game)
    {
        game.RunUntil(() => game.CanClick("Play"), timeout: 30);
        var launchers = StoreCatalog.Launchers;
        // The default of -1 matters: with every launcher owned, a plain FirstOrDefault would give
        // 0, the index of a real launcher.
        var next = Enumerable.Range(0, launchers.Count).FirstOrDefault(item => !Progress.Launchers.Owns(item), -1);
        if (next < 0 || launchers[next].Price > Progress.TotalCoins)
        {
            return 0;
        }

        ClickWhenShown(game, "Store");
        ClickWhenShown(game, launchers[next].Name);
        ClickWhenShown(game, "Buy launcher");
        // Back is pressed until Play is in reach, so the number of screens to leave need not be
        // known. The ten frames let a screen change before the next look.
        while (!game.CanClick("Play"))
        {
            ClickWhenShown(game, "Back");
            game.Step(10);
        }

        Assert.Equal(next, Progress.Launchers.Selected);
        return launchers[next].Price;
    }

    private static void ClickWhenShown(TestWorld game, string buttonName)
    {
        game.RunUntil(() => game.CanClick(buttonName), timeout: 30, description: buttonName);
        game.Click(buttonName);
    }
}
