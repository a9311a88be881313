/*
 * Walks the menu with the mouse at three window sizes and checks, before each click, that the
 * buttons in reach lie inside the screen and don't cover each other. The journey's order matters,
 * as each button has to be reachable from the screen the previous click left. The rewarded ad it
 * ends on gets the same check.
 */
namespace Backblast.Game.Tests;

public sealed class MenuLayoutTests
{
    /// <summary>
    /// At the menu's 0.05 s a frame, this is two seconds.
    /// </summary>
    private const int SettlingFrames = 40; // long enough for any screen to slide in
    private const float Slack = 0.5f; // pixels

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void EveryScreenKeepsItsButtonsWholeAndApartAtEachSize(int width, int height)
    {
        using var game = new TestMenu();
        Screen.Resize(width, height);
        string[] journey =
        [
            "No", "Continue", "Claim", "Close", "Levels", "Level 8", "OK", "Back", "Store", "Costumes", "Rockets",
            "Buy rockets", "OK", "Launchers", "Back", "Upgrades", "Back", "Missions", "Close", "Free coins",
        ];

        foreach (var buttonName in journey)
        {
            game.RunUntil(() => game.CanClick(buttonName), description: buttonName);
            game.Step(SettlingFrames);
            // The message names the button about to be clicked, so a failure belongs to the screen
            // before that click.
            AssertButtonsAreWholeAndApart($"{buttonName} at {width}x{height}");
            game.Click(buttonName);
        }

        game.RunUntil(() => game.CanClick("Skip video"));
        AssertButtonsAreWholeAndApart($"the rewarded ad at {width}x{height}");
    }

    private static void AssertButtonsAreWholeAndApart(string where)
    {
        // Rectangles are read straight after a fresh layout, so they match the current size.
        Ui.LayOut();
        var buttons = Ui.ButtonsInReach;
        for (var i = 0; i < buttons.Count; i++)
        {
            var place = Place(buttons[i]);
            Assert.True(
                place.Min.X >= -Slack && place.Min.Y >= -Slack && place.Max.X <= Screen.Width + Slack
                    && place.Max.Y <= Screen.Height + Slack,
                $"{buttons[i].Object.Name} at {place} is cut off before {where}.");
            // Starting past i compares each pair once and no button with itself.
            for (var j = i + 1; j < buttons.Count; j++)
            {
                // An overlap counts only when it exceeds half a pixel both ways: 100 wide by 0.4
                // high passes.
                var overlap = place.Intersection(Place(buttons[j]));
                Assert.True(
                    overlap.Width <= Slack || overlap.Height <= Slack,
                    $"{buttons[i].Object.Name} and {buttons[j].Object.Name} overlap before {where}.");
            }
        }
    }

    private static Rect Place(Button button) => button.Object.Require<Element>().ScreenRect;
}
