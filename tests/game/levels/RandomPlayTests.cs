using Backblast.Content;
using Backblast.Testing;

namespace Backblast.Game.Tests;

public sealed class RandomPlayTests
{
    private const float Spell = 60; // seconds of random play before the check that a level can still end
    private const int Spells = 30;
    private const float ChanceOfAClick = 0.02f; // a frame
    private const float ChanceOfFire = 0.03f; // a frame, to press or to let go
    private const float LargestLook = 40; // pixels a frame

    private static readonly string[] Onward = ["Play", "Continue", "Back to menu", "Yes", "No", "Close", "OK", "Level 2"];

    [Fact]
    public void HalfAnHourOfRandomClicksLooksAndShotsBreaksNothing()
    {
        using var game = new TestWorld(SceneCatalog.All, seed: 11) { FrameTime = 1f / 20f };
        var random = new RandomSource(11);
        var player = new RocketPlayer(game);
        Scenes.LoadNow(BuildIndex.Loader);
        var ended = new HashSet<GameControllerCover>();

        for (var spell = 0; spell < Spells; spell++)
        {
            game.Run(Spell, () =>
            {
                Fiddle(game, random);
                Assert.True(Progress.TotalCoins >= 0, $"The balance fell to {Progress.TotalCoins}");
                if (GameControllerCover.gcc is { Ending: not LevelEnding.None } finished)
                {
                    ended.Add(finished);
                }
            });

            // Whatever state the level was left in, a player who plays properly can still bring it to an end.
            if (Scenes.ActiveIndex == BuildIndex.Game && GameControllerCover.gcc is { Ending: LevelEnding.None } level)
            {
                game.RunUntil(() => level.Ending != LevelEnding.None, timeout: 240, eachFrame: player.PlayOneFrame);
            }
        }

        Assert.Empty(game.TakeErrors());
        Assert.True(ended.Count >= 3, $"Only {ended.Count} levels were played to an end");
    }

    private static void Fiddle(TestWorld game, RandomSource random)
    {
        if (random.Value < ChanceOfAClick && game.ButtonsInReach() is { Count: > 0 } buttons)
        {
            game.Release(MouseButton.Left);
            // Half the clicks go where a player heads most often, so that levels are played as well as menus.
            var onward = buttons.FindAll(Onward.Contains);
            var chosen = onward.Count > 0 && random.Chance(0.5f) ? random.Pick(onward) : random.Pick(buttons);

            // A button that is still sliding into place may be missed, as a person might miss it.
            game.TryClick(chosen);
        }

        if (random.Value < ChanceOfFire)
        {
            if (random.Range(0, 2) == 0)
            {
                game.Press(MouseButton.Left);
            }
            else
            {
                game.Release(MouseButton.Left);
            }
        }

        game.MoveMouse(new Vector2(random.Value - 0.5f, random.Value - 0.5f) * LargestLook);
    }
}
