using Backblast.Content;

namespace Backblast.Game.Tests;

/// <summary>The real program from its loader on, with an empty scene in place of the levels.</summary>
public sealed class TestMenu : TestWorld
{
    private static readonly SceneDefinition[] MenuScenes =
        [LoaderScene.Definition, MenuScene.Definition, new("game", () => GameLoader.fromgame = 1)];

    /// <summary>Stops in the loader scene, before its first frame.</summary>
    public TestMenu(string? dataDirectory = null, bool verbose = false)
        : base(MenuScenes, dataDirectory: dataDirectory, verbose: verbose)
    {
        FrameTime = 0.05f;
        Scenes.LoadNow(BuildIndex.Loader);
    }

    public UIControllerScript Menu => UIControllerScript.ucs!;

    public LocalAds Ads => Scenes.FindAny<LocalAds>()!;

    /// <summary>Starts at the main menu, with consent refused and the daily reward closed unclaimed.</summary>
    public static TestMenu AtMainMenu(int coins = 0, int highestLevel = 0, bool verbose = false)
    {
        var game = new TestMenu(verbose: verbose);
        (Progress.TotalCoins, Progress.HighestLevel) = (coins, highestLevel);
        game.ClickWhenShown("No");
        game.ClickWhenShown("Close");
        return game;
    }

    public void ClickWhenShown(string buttonName)
    {
        RunUntil(() => CanClick(buttonName), description: buttonName);
        Click(buttonName);
    }

    public void Watch(string buttonName)
    {
        ClickWhenShown(buttonName);
        RunUntil(() => Ads.Showing is not null);
        RunUntil(() => Ads.Showing is null);
        Step(2);
    }
}
