/*
 * Shops in the store and the upgrade screen by clicking, then compares the coins, the stored
 * settings and what the menu shows. Each world starts at the main menu with a chosen number of
 * coins, so prices can be checked to the coin. Settings are read by their raw keys, which ties
 * these tests to the names under which progress is stored.
 */
using Backblast.Content;

namespace Backblast.Game.Tests;

public sealed class StoreTests
{
    [Theory]
    [InlineData("Launchers", "Singularity", "Buy launcher", 7000, "Bazooka2")]
    [InlineData("Costumes", "Nomad", "Buy costume", 3000, "Armour1")]
    [InlineData("Rockets", "Rockets", "Buy rockets", 3000, "Bullets")]
    public void AnItemCostsExactlyItsPriceAndOnlyOnce(string tab, string item, string buy, int price, string key)
    {
        // One coin short makes the first purchase fail. Verbose keeps plain log lines among the
        // warnings, where the last assertion counts them.
        using var game = TestMenu.AtMainMenu(coins: price - 1, verbose: true);
        game.Click("Store");
        game.Click(tab);
        game.Click(item);

        game.Click(buy);
        Assert.True(game.Menu.InsufficientcoinsPoup.IsActive);
        Assert.Equal((price - 1, 0), (Progress.TotalCoins, Settings.GetInt(key)));

        game.Click("OK");
        Progress.TotalCoins++;
        game.Click(buy);
        Assert.Equal((0, 1), (Progress.TotalCoins, Settings.GetInt(key)));
        Assert.False(game.CanClick(buy));

        // The buy button is gone, so the menu's purchase handler is called directly with enough
        // coins for a second purchase, and must not take them.
        Progress.TotalCoins = price;
        (tab switch
        {
            "Launchers" => game.Menu.continue_boozooka,
            "Costumes" => game.Menu.continue_armour,
            _ => (Action)game.Menu.continue_Bullets,
        })();
        Assert.Equal(price, Progress.TotalCoins);
        // For rockets the purchase is logged once, from the real sale and not from the repeated
        // call.
        Assert.Equal(key == "Bullets" ? 1 : 0, game.Warnings.Count(line => line.Contains("Bullets purchased")));
    }

    [Fact]
    public void ALockedItemIsTriedOnButOnlyAnOwnedOneIsChosen()
    {
        using var game = TestMenu.AtMainMenu(coins: 5000);
        game.Click("Store");
        game.Click("Costumes");

        game.Click("Polar");
        // The model wears costume 2 before it is owned, while the stored choice stays at 0.
        Assert.Same(Wardrobe.ClothTextures[2], game.Menu.costumematerial1.Texture);
        Assert.Equal((0, "5000"), (Settings.GetInt("SelectedCostume"), game.Menu.armourtext.Text));

        game.Click("Buy costume");
        Assert.Equal(2, Settings.GetInt("SelectedCostume"));
        // Locks remain on costumes 1 and 3; 0 was open from the start and 2 has just been bought.
        Assert.Equal([false, true, false, true], game.Menu.armourlocks.Select(mark => mark.IsActiveSelf));
    }

    [Fact]
    public void TheTenthVideoUnlocksAndChoosesALauncher()
    {
        using var game = TestMenu.AtMainMenu();
        game.Click("Store");
        game.Click("Skyhook");
        for (var video = 0; video < 9; video++)
        {
            game.Watch("Watch for launcher");
        }

        // The text counts down the videos still needed: one after nine, with launcher 3 not yet
        // owned.
        Assert.Equal(("1", false), (game.Menu.watchavideotext.Text, Progress.Launchers.Owns(3)));

        game.Watch("Watch for launcher");
        Assert.Equal((3, 1), (Settings.GetInt("SelectedBazooka"), Settings.GetInt("Watchavideo3")));
        // Despite its name, this key holds the number of videos watched for launcher 3.
        Assert.Equal(10, Settings.GetInt("Watchavideocostume3"));
    }

    [Fact]
    public void BackStepsThroughTheTabsToTheMainMenu()
    {
        using var game = TestMenu.AtMainMenu();
        game.Click("Store");
        game.Click("Rockets");

        // Each step back leaves one tab: Escape from Rockets to Costumes, the gamepad's East to
        // the first tab, and the Back button to the main menu.
        game.Tap(Key.Escape);
        Assert.True(game.CanClick("Nomad"));
        game.Tap(GamepadButton.East);
        Assert.True(game.CanClick("Inferno"));
        game.Click("Back");
        Assert.True(game.CanClick("Play"));
    }

    [Theory]
    [InlineData("Aim speed", "aimspeed")]
    [InlineData("Reload speed", "reloadspeed")]
    [InlineData("Durability", "durability")]
    [InlineData("Range", "range")]
    [InlineData("Strength", "strength")]
    [InlineData("Damage", "damage")]
    public void AStatRisesByCoinsOrVideosToAFullBarAndOnPastIt(string name, string stat)
    {
        // Nine purchases at 800 coins each, eight before the bar is full and one after, use up the
        // balance.
        using var game = TestMenu.AtMainMenu(coins: 9 * 800);
        game.Click("Upgrades");
        game.Watch($"Watch for {name}");
        for (var step = 0; step < 8; step++)
        {
            game.Click($"Buy {name}");
        }

        // The stat starts at 0.1, and one video and eight purchases add 0.1 each, giving 1. The
        // second launcher keeps its 0.1, as upgrades belong to a single launcher.
        Assert.Equal(1, Settings.GetFloat($"Bazooka0{stat}"), 0.001f);
        Assert.Equal(0.1f, Settings.GetFloat($"Bazooka1{stat}"));
        game.Step();
        // Exactly one bar under "Stats" may be blue and full, so the other stats must not have
        // risen along.
        Assert.Single(Scenes.FindAll<Image>(), image => image.Object.Parent?.Parent?.Parent?.Name == "Stats"
            && image.BottomColor == Palette.Blue && image.Fill > 0.99f);

        game.Click($"Buy {name}");
        game.Watch($"Watch for {name}");
        Assert.Equal(0, Progress.TotalCoins);
        // One more purchase and one more video pass the full bar: 1 + 0.1 + 0.1.
        Assert.Equal(1.2f, Settings.GetFloat($"Bazooka0{stat}"), 0.001f);
    }
}
