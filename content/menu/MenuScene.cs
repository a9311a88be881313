/*
 * Builds the menu around one UIControllerScript, which links everything here: the builders bind
 * buttons to its methods and store objects in its fields for it to switch. The screens are created
 * first, since the later steps and MenuStage look them up in AllScreens.
 */
namespace Backblast.Content;

/// <summary>The menu: its screens and dialogs, over a soldier's camp.</summary>
public static class MenuScene
{
    public static SceneDefinition Definition { get; } = new("menu", Build) { Layers = GameLayers.Cover };

    private static void Build()
    {
        var menu = new SceneObject("UIController").Add<UIControllerScript>();
        var canvas = Widgets.Canvas("Menu");

        // Creates one hidden group for each value from 0 to LevelSelect, which must stay the last
        // screen in the enum: a later one would have no entry, and ScreenOf would fail on it.
        menu.AllScreens = [.. Enumerable.Range(0, (int)MenuScreen.LevelSelect + 1).Select(Screen)];
        FrontScreens.BuildTitle(ScreenOf(MenuScreen.Title), menu);
        ScreenOf(MenuScreen.Loading).LoadingPicture();
        FrontScreens.BuildMain(ScreenOf(MenuScreen.Main), menu);
        StoreScreen.Build(ScreenOf(MenuScreen.Store), menu);
        UpgradesScreen.Build(ScreenOf(MenuScreen.Upgrades), menu);
        LevelSelectScreen.Build(ScreenOf(MenuScreen.LevelSelect), menu);

        DailyRewardDialog.Build(canvas, menu);
        MissionsDialog.Build(canvas, menu);
        Notices.Build(canvas, menu);
        MenuStage.Build(menu);
        AddSounds(canvas, menu);

        SceneObject Screen(int index) => canvas.Group($"{(MenuScreen)index} screen").Hidden().Object;
        Element ScreenOf(MenuScreen screen) => menu.AllScreens[(int)screen].Require<Element>();
    }

    private static void AddSounds(Element canvas, UIControllerScript menu)
    {
        var source = new SceneObject("SoundManager")
            .Add(new SoundSource { IsPositional = false, PitchVariation = 0.04f });
        source.Object.Add(new SoundManager { audiosource = source, clicksound = Sounds.Click });

        // The reward banner brings its own chink.
        var coins = Progress.TotalCoins;
        // Any change in the total chinks, spending included. The total is noted even while the
        // banner is up, or the sound would follow late when it closes.
        canvas.EachFrame(() =>
        {
            if (coins != Progress.TotalCoins && !menu.rewardsuccess.IsActive)
            {
                source.PlayOnce(Sounds.Coins);
            }

            coins = Progress.TotalCoins;
        });
    }
}
