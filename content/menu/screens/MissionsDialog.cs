/*
 * Shows the two milestones as rows with a count, a bar, and either a tick or the reward. Build
 * works out both counts from Progress.HighestLevel and hands them to Mission as a pair of levels
 * and goal. The figures are fixed when the dialog is built.
 */
namespace Backblast.Content;

/// <summary>The two milestones, and how far the player has come toward each.</summary>
internal static class MissionsDialog
{
    public static void Build(Element canvas, UIControllerScript menu)
    {
        var panel = canvas.Dialog("Missions dialog", "Missions", 800, 450);
        menu.MissionUI = panel.Object.Parent!;
        panel.CloseButton("Close", menu.MissionsDisable);
        // The highest unlocked level is as many as have been cleared, and the one reached counts from 1.
        var cleared = Progress.HighestLevel;
        var firstGoal = LevelController.LevelsPerMeter;
        Mission(panel, 108, Icons.Crate, $"Clear level {firstGoal}", (cleared, firstGoal), Progress.Played10);
        var lastGoal = Progress.LevelCount;
        // Counts the level reached, not those cleared: with HighestLevel at 19 and 20 levels, this
        // row reads 20 / 20.
        Mission(panel, 244, Icons.Skull, $"Reach level {lastGoal}", (cleared + 1, lastGoal), Progress.Played20);
        panel.Text("The reward is offered when the level ends.", 22, Place.BottomRow(28, 30), Palette.Muted);
    }

    private static void Mission(
        Element panel, float y, Sprite icon, string goal, (int Levels, int Of) count, bool isTaken)
    {
        // Progress may run past the first goal; 14 levels toward a goal of 10 show as 10 / 10.
        var levels = Math.Min(count.Levels, count.Of);
        var row = panel.Box(Place.Row(y, 120, margin: 32), Palette.Raised, corner: 16).Element;
        row.Icon(icon, Place.Left(26, 0, 64, 64), Palette.Gold).BottomColor = Palette.Orange;
        row.Text(goal, 32, Place.TopLeft(116, 20, 300, 38), align: Align.Left);
        row.Text($"{levels} / {count.Of}", 24, Place.TopLeft(420, 24, 104, 34), Palette.Muted, Align.Right);
        // The cast keeps the fraction, as whole-number division would give 0 until the goal is
        // met.
        row.Bar(Place.BottomLeft(114, 24, 412, 26), Palette.Green).Fill = (float)levels / count.Of;
        // The tick follows the stored flag and not the count, so a full bar can still show its
        // reward.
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
