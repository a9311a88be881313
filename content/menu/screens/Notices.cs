/*
 * Makes two dialogs and a toast and hands them to the menu controller. Notice builds what the
 * dialogs share and returns the panel with an action that closes it, which Build then gives to the
 * buttons.
 */
namespace Backblast.Content;

/// <summary>The menu's short messages.</summary>
internal static class Notices
{
    public static void Build(Element canvas, UIControllerScript menu)
    {
        var (locked, closeLocked) = Notice(canvas, "Level locked", Icons.Lock, "Clear the levels before it first.");
        locked.Button("OK", "OK", null, Place.Bottom(0, 32, 220, 70), Palette.Blue, closeLocked).Cancels();
        menu.LevelLockedPopup = locked.Object.Parent!;

        var (poor, closePoor) = Notice(canvas, "Not enough coins", Icons.Cart, "Clear a new level or watch a video.");
        poor.Button("OK", "OK", null, Place.Bottom(-124, 32, 220, 70), Palette.Blue, closePoor).Cancels();
        // The joined actions run from left to right, so the dialog closes before the video is
        // asked for.
        poor.Button(
            "Watch for coins",
            $"+{Rewards.VideoCoins}",
            Icons.Video,
            Place.Bottom(124, 32, 220, 70),
            Palette.Green,
            closePoor + menu.watchavideoforcoins);
        menu.InsufficientcoinsPoup = poor.Object.Parent!;

        menu.rewardsuccess = canvas.Toast("Reward received", $"+{Rewards.VideoCoins} coins");
    }

    private static (Element Panel, Action Close) Notice(Element canvas, string title, Sprite icon, string advice)
    {
        var panel = canvas.Dialog(title, title, 620, 380, Palette.Red);
        panel.Icon(icon, Place.Top(0, 110, 76, 76), Palette.Muted);
        panel.Paragraph(advice, 28, Place.Row(204, 44, margin: 40), Palette.Text);
        // The component sits on the panel but is pointed at its parent, the same object that Build
        // stores as the popup.
        return (panel, panel.Object.Add(new DisablePopup { Popup = panel.Object.Parent! }).DisableIndicator);
    }
}
