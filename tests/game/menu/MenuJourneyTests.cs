/*
 * Plays the start of a new game through the menu three times, once per input device, then opens a
 * second world on the same data folder to see that consent, claimed reward, costume, upgrade and
 * coins were stored. Press waits for a button and passes the click to the device's own helper, so
 * the journey reads the same for all three. The first world must be disposed before the second
 * opens, since the folder is what carries the progress across.
 */
using Backblast.Content;

namespace Backblast.Game.Tests;

public sealed class MenuJourneyTests
{
    /// <summary>What the first levels would have paid by the time a player goes shopping.</summary>
    private const int EarnedCoins = 4000;

    private const int Nomad = 1;

    [Theory]
    [InlineData("mouse")]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void ANewPlayerGoesRoundTheMenuWithOneDeviceAndFindsItAllAfterARestart(string device)
    {
        using var data = new TemporaryFolder();
        using (var game = new TestMenu(data.Path))
        {
            Press(game, device, "Yes");
            Press(game, device, "Continue");
            Press(game, device, "Claim");
            Press(game, device, "Close");
            Progress.TotalCoins += EarnedCoins;

            Press(game, device, "Store");
            Press(game, device, "Costumes");
            Press(game, device, "Nomad");
            Press(game, device, "Buy costume");
            BackToTheMainMenu(game, device);
            Press(game, device, "Upgrades");
            Press(game, device, "Buy Damage");
            BackToTheMainMenu(game, device);

            // The ad has to be seen open before waiting for it to close; the second condition
            // alone would already hold before it appeared.
            Press(game, device, "Free coins");
            game.RunUntil(() => game.Ads.Showing is not null);
            game.RunUntil(() => game.Ads.Showing is null);
            Press(game, device, "Play");
            game.RunUntil(() => Scenes.ActiveIndex == BuildIndex.Game);
        }

        using var again = new TestMenu(data.Path);
        // The check runs before each frame, so even a brief return of the consent question fails
        // the test.
        again.RunUntil(() => again.CanClick("Play"), eachFrame: () => Assert.False(again.CanClick("Yes")));
        Assert.Equal(
            (true, true, true, Nomad, 200 + EarnedCoins - 3000 - 800 + Rewards.VideoCoins),
            (LocalConsent.IsGiven, DailyReward.IsClaimed(0), Progress.Costumes.Owns(Nomad),
                Progress.Costumes.Selected, Progress.TotalCoins));
        // One purchase ends at two steps because a stat starts at one.
        Assert.Equal(2 * UpgradeStat.Step, UpgradeStat.Damage.LevelOf(0), 0.001f);
    }

    private static void BackToTheMainMenu(TestMenu game, string device)
    {
        game.RunUntil(() => game.CanClick("Back"));
        // "Upgrades" in reach marks the main menu. Ten frames, half a second here, pass between
        // presses so that one Back can take effect before the next is considered.
        while (!game.CanClick("Upgrades"))
        {
            Press(game, device, "Back");
            game.Step(10);
        }
    }

    private static void Press(TestMenu game, string device, string buttonName)
    {
        game.RunUntil(() => game.CanClick(buttonName), description: buttonName);
        switch (device)
        {
            case "mouse":
                game.Click(buttonName);
                break;
            case "keyboard":
                game.ClickByKeyboard(buttonName);
                break;
            default:
                game.ClickByGamepad(buttonName);
                break;
        }
    }
}
