/*
 * Puts a health card at the top left of the screen and a line of key hints at the top right. Build
 * needs the finished player object, because the health bar it adds takes that object as its
 * target.
 */
using Parapet;

namespace Backblast.Content;

/// <summary>The yard's interface: the player's health and a reminder of the controls.</summary>
internal static class YardHud
{
    private const string Controls =
        "<b>WASD</b> move    <b>Space</b> jump    <b>Hold mouse</b> aim    <b>2-7</b> weapons    <b>Esc</b> pointer";

    public static void Build(SceneObject player)
    {
        var screen = Widgets.Canvas("Yard interface");
        var card = screen.Pill("Health", Place.TopLeft(24, 24, 280, 68));
        var track = card.Box(Place.BottomRow(12, 18, margin: 20), Palette.Ink, corner: 8);
        // The group is inset by 3 on each side, so the ink track stays visible as a rim around the
        // green fill.
        var fill = track.Element.Group("Inside", Place.Fill(3)).Box(Place.Fill(), Palette.Green, corner: 5);

        screen.Object.Add(new HealthBar
        {
            Target = player,
            HideWhenDead = false,
            BackgroundRect = track.Element,
            FillRect = fill.Element,
            Name = card.Text("", 20, Place.Row(8, 26, margin: 22), align: Align.Left),
        });

        screen.Pill("Controls", Place.TopRight(24, 24, 600, 40)).Text(Controls, 16, Place.Fill());
    }
}
