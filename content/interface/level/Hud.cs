/*
 * Builds the readouts of a level under one group and hands the controller the objects and labels
 * that it switches or fills. Build runs the helpers one by one, and most of them attach closures
 * that read the controller, so the readouts follow the game without being told of changes. The
 * class itself holds no state.
 */
namespace Backblast.Content;

/// <summary>What shows while a level is played. It keeps to the edges, so that the view stays clear.</summary>
internal static class Hud
{
    private const float Margin = 28;
    private const float RocketPitch = 34;

    public static void Build(Element canvas, GameControllerCover controller, string levelName, string? hint)
    {
        var root = canvas.Group("HUD");
        controller.GamePlayUI = root.Object;

        // There are two groups because there are two switches: the controller holds the outer one,
        // while the inner one follows Ending and clears the readouts once the level is decided.
        var hud = root.Group("In play").ShownWhile(() => controller.Ending == LevelEnding.None);
        controller.BloodEnable = Blood(hud);
        Pointers(hud, controller);
        controller.crosshairIcon = Sight(hud);
        controller.levelno = Title(hud, levelName);
        controller.Bulletcountext = Rockets(hud, controller);
        LastShotWarning(hud, controller);
        WayOut(hud, controller);
        // A level without a hint, null or empty, gets no pill at all.
        if (!string.IsNullOrEmpty(hint))
        {
            Hint(hud, controller, hint);
        }
    }

    /// <summary>
    /// Four strips along the edges, which cost far fewer pixels than one picture over the whole view. The overlay
    /// bears the name that the controller keeps it up for, so that once a hit has raised it, it stays for its time,
    /// but never while the player runs.
    /// </summary>
    private static SceneObject Blood(Element hud)
    {
        const float Depth = 84;
        var red = Palette.Red.Shaded(0.75f).WithAlpha(0.24f);
        var blood = hud.Group(GameControllerCover.ShootingEnemiesName).FadesIn().Hidden();
        blood.Tint(Place.Row(0, Depth), red, red.WithAlpha(0));
        blood.Tint(Place.BottomRow(0, Depth), red.WithAlpha(0), red);
        blood.Icon(Surfaces.Fade, Place.LeftColumn(Depth), red);
        // The same fade serves both sides; the half turn puts its dense end at the right edge of
        // the screen.
        blood.Icon(Surfaces.Fade, Place.RightColumn(Depth), red).Element.Angle = 180;
        return blood.Object;
    }

    /// <summary>
    /// Markers and arrows are separate groups in one layer, so the controller can switch the arrows
    /// alone or both together. EdgeArrows looks for its Canvas among its parents when it is
    /// created, so its group must already hang under the canvas when the component is added.
    /// </summary>
    private static void Pointers(Element hud, GameControllerCover controller)
    {
        var layer = hud.Group("Indicators");
        var markers = layer.Group("Markers");
        var arrows = layer.Group("Arrows");
        markers.Object.Add<OverheadMarkers>();
        arrows.Object.Add<EdgeArrows>();
        (controller.IndicatorUI, controller.OffsetIndicator) = (layer.Object, arrows.Object);
    }

    private static SceneObject Sight(Element hud)
    {
        var sight = hud.Group("Sight", Place.Center(0, 0, 76, 76)).Hidden();
        sight.Object.Add(new Entrance { FromScale = 1.8f });
        var reticle = sight.Icon(Icons.Sight, Place.Fill(), Palette.Gold);
        (reticle.OutlineColor, reticle.OutlineWidth) = (Palette.Ink.WithAlpha(0.7f), 1.2f);
        return sight.Object;
    }

    /// <summary>
    /// The label comes back empty, and Build passes it on as levelno for the controller to fill.
    /// Only the level's name below it is written here.
    /// </summary>
    private static Label Title(Element hud, string levelName)
    {
        var title = hud.Group("Title", Place.TopLeft(Margin, 24, 480, 68)).SlidesIn(-60, 0, delay: 0.2f);
        title.Box(Place.Left(0, 0, 7, 64), Palette.Orange, corner: 3).Edged(1.5f);
        title.Heading(levelName, 23, Place.Fill(20, 42, 0, 0), Palette.Gold, Align.Left);
        return title.Text("", 38, Place.Fill(20, 0, 0, 28), align: Align.Left).Edged(2.2f);
    }

    private static Label Rockets(Element hud, LevelController controller)
    {
        var supply = RocketSupply.AtLevelStart;
        // The width grows with the supply, so that the icons never reach the number. With 3
        // rockets the rack is 194 wide, the last icon ends at 124 and the number begins at 132;
        // the gap of 8 is the same for any supply. The supply is read once, so the rack keeps its
        // size for the level.
        var rack = hud.Pill("Rockets", Place.BottomRight(Margin, Margin, 92 + supply * RocketPitch, 60));
        var count = rack.Text("", 44, Place.Right(18, 0, 44, 52));
        var icons = new Image[supply];
        for (var i = 0; i < supply; i++)
        {
            icons[i] = rack.Icon(Icons.Rocket, Place.Left(22 + i * RocketPitch, 0, 34, 34));
            icons[i].Element.Angle = 25;
        }

        rack.EachFrame(() =>
        {
            // Red covers both the last rocket and none at all.
            count.Color = controller.Bulletcount > 1 ? Palette.Text : Palette.Red;
            for (var i = 0; i < icons.Length; i++)
            {
                // Rockets are used up from the right: with 2 of 3 left, icons 0 and 1 stay orange
                // and icon 2 is dimmed. The number itself is left to the controller, which holds
                // the returned label.
                icons[i].Color = i < controller.Bulletcount ? Palette.Orange : Palette.Muted.WithAlpha(0.25f);
            }
        });
        return count;
    }

    /// <summary>
    /// The warning sits 68 above the margin, which is the rack's height of 60 and a gap of 8, so a
    /// taller rack would need a larger offset here.
    /// </summary>
    private static void LastShotWarning(Element hud, LevelController controller)
    {
        // The delay lets the last rocket land first: it may yet win the level.
        var warning = hud.Pill("No rockets", Place.BottomRight(Margin, Margin + 68, 470, 44)).Hidden()
            .SlidesIn(40, 0, delay: 1)
            .ShownWhile(() => controller.Bulletcount == 0);
        warning.Text("No rockets left: firing again ends the level", 21, Place.Fill(20, 0, 20, 0), Palette.Gold);
    }

    private static void WayOut(Element hud, GameControllerCover controller)
    {
        hud.Button("Menu", "Menu", Icons.Menu, Place.TopRight(Margin, 24, 136, 52), Palette.Raised, controller.NextLevel);
        var note = hud.Text("", 17, Place.TopRight(Margin, 82, 300, 24), align: Align.Right).Edged(1.5f);
        // Read every frame, because the pointer can be caught or freed at any time during play.
        hud.EachFrame(() => note.Text = Cursor.IsCaptured ? "Esc frees the pointer" : "Click the view to play on");
    }

    private static void Hint(Element hud, GameControllerCover controller, string hint)
    {
        const float TextSize = 24;
        const float LetterWidth = TextSize * 0.5f;
        const float Padding = 30;
        const float MaxWidth = 1100;

        // The width is estimated from the number of letters, not measured: 40 letters give 40 * 12
        // + 60 = 540. From 87 letters on, the cap of 1100 holds and the text has less room than
        // the estimate asks for.
        var width = MathF.Min(hint.Length * LetterWidth + 2 * Padding, MaxWidth);
        // The hint shows only while the player has no Rocketbullet, so it gives way once a rocket
        // is set there.
        var pill = hud.Pill("Hint", Place.Bottom(0, 108, width, 52))
            .SlidesIn(0, -24, delay: 0.6f)
            .ShownWhile(() => controller.playerfirescript.Rocketbullet is null);
        pill.Text(hint, TextSize, Place.Fill(Padding, 0, Padding, 0));
    }
}
