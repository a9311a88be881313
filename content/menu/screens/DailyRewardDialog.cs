/*
 * Fills the dialog with a grid of daily tiles, a status line and the claim button, and hands the
 * parts that change to the controller. The controller's rewardButtonpress selects a day, both when
 * a tile is pressed and when the dialog opens on today's.
 */
namespace Backblast.Content;

/// <summary>The eight daily items and the button that claims today's.</summary>
internal static class DailyRewardDialog
{
    private const int Columns = 4;

    public static void Build(Element canvas, UIControllerScript menu)
    {
        var panel = canvas.Dialog("Daily reward dialog", "Daily reward", 800, 610);
        menu.Dailyscreen = panel.Object.Parent!;
        menu.RewardAmount = [.. StoreCatalog.DailyCoins];
        panel.CloseButton("Close", menu.DailyRewardDisable).Preferred();
        // Indexed by day, as RewardAmount is, so the two must keep the same order.
        menu.dailyrewardhighlights = [.. Enumerable.Range(0, DailyReward.ItemCount)
            .Select(day => Item(panel, day, menu))];

        var status = Place.BottomRow(112, 30);
        menu.DailyRewardReady = panel.Text("Today's reward is ready!", 24, status, Palette.Gold).Object;
        menu.DailyRewardNotReady = panel.Text("One reward a day, each in its turn.", 24, status, Palette.Muted).Object;
        Action showToday = () => menu.rewardButtonpress(DailyReward.Item);
        panel.Object.Add(new ShowHook { Shown = showToday });

        var place = Place.Bottom(0, 26, 280, 74);
        // The claim runs first and the selection after it, so the dialog is refreshed with the
        // reward already taken.
        var claim =
            panel.Button("Claim", "Claim", Icons.Gift, place, Palette.Green, menu.ClaimedDailyReward + showToday);
        menu.ClaimButton = claim.Preferred(2).Object;
        panel.Text("Come back tomorrow!", 32, Place.BottomRow(26, 74))
            .Element.ShownWhile(() => !claim.Object.IsActiveSelf);
    }

    /// <summary>Returns the item's highlight.</summary>
    private static SceneObject Item(Element panel, int day, UIControllerScript menu)
    {
        // Day index 5 falls in column 1 of row 1, at x -92 and y 284. The steps of 184 and 176
        // leave gaps of 16 and 14.
        var place = Place.Top((day % Columns - 1.5f) * 184, 108 + day / Columns * 176, 168, 162);
        var face = panel.Tile($"Day {day + 1}", place, Palette.Raised, () => menu.rewardButtonpress(day));
        var highlight = face.Highlight();
        face.Text($"DAY {day + 1}", 20, Place.Row(12, 24), Palette.Muted).Tracking = 0.06f;

        // Whole-number division grows the pile from 1 to 5 coins: with eight items it gives 1, 1,
        // 2, 2, 3, 3, 4, 5.
        var coins = 1 + day * 4 / (DailyReward.ItemCount - 1);
        for (var coin = 0; coin < coins; coin++)
        {
            face.Coin(Place.Center((coin - (coins - 1) / 2f) * 20, 4, 54, 54));
        }

        face.Text($"{StoreCatalog.DailyCoins[day]}", 32, Place.BottomRow(12, 32), Palette.Gold);
        var claimed = face.Box(Place.Fill(4), Palette.Panel.WithAlpha(0.6f), corner: 10).Element;
        claimed.ShownWhile(() => DailyReward.IsClaimed(day)).Tick(Place.Center(0, 4, 58, 58)).PopsIn();
        return highlight;
    }
}
