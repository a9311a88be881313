namespace Backblast.Content;

/// <summary>The two milestones, and how far the player has come toward each.</summary>
internal static class MissionsDialog
{
    public static void Build(Element canvas, UIControllerScript menu)
    {
        var panel = canvas.Dialog("Missions dialog", "Missions", 800, 450);
        menu.MissionUI = panel.Object.Parent!;
        panel.CloseButton("Close", menu.MissionsDisable);
        Mission(panel, 108, Icons.Crate, "Clear level 10", levels: 10, Progress.Played10);
        Mission(panel, 244, Icons.Skull, "Reach level 20", levels: Progress.LevelCount - 1, Progress.Played20);
        panel.Text("The reward is offered when the level ends.", 22, Place.BottomRow(28, 30), Palette.Muted);
    }

    private static void Mission(Element panel, float y, Sprite icon, string goal, int levels, bool isTaken)
    {
        var cleared = Math.Min(Progress.HighestLevel, levels);
        var row = panel.Box(Place.Row(y, 120, margin: 32), Palette.Raised, corner: 16).Element;
        row.Icon(icon, Place.Left(26, 0, 64, 64), Palette.Gold).BottomColor = Palette.Orange;
        row.Text(goal, 32, Place.TopLeft(116, 20, 300, 38), align: Align.Left);
        row.Text($"{cleared} / {levels}", 24, Place.TopLeft(420, 24, 104, 34), Palette.Muted, Align.Right);
        row.Bar(Place.BottomLeft(114, 24, 412, 26), Palette.Green).Fill = (float)cleared / levels;
        if (isTaken)
        {
            row.Tick(Place.Right(72, 0, 56, 56));
        }
        else
        {
            row.Price($"{Rewards.MilestoneCoins}", Place.Right(20, 0, 156, 42));
        }
    }
}
