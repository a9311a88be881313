/*
 * Builds the title, with its logo and continue button, and the main menu, with a column of entries
 * beside the hero. Both only lay out controls and bind them to the controller's methods, which do
 * the work when pressed. The column's rows are placed by hand, so its heights have to be changed
 * together.
 */
namespace Backblast.Content;

/// <summary>The title and the main menu.</summary>
internal static class FrontScreens
{
    private const float ColumnWidth = 440;
    private const float Gap = 16;

    public static void BuildTitle(Element screen, UIControllerScript menu)
    {
        screen.Icon(Surfaces.Vignette, Place.Fill(), Palette.Ink.WithAlpha(0.35f));
        screen.Logo(Place.Center(-210, 140, 760, 190)).SlidesIn(-200, 0);
        screen.Pill("Tagline", Place.Center(-230, -4, 560, 52)).SlidesIn(-200, 0, delay: 0.15f)
            .Heading("Six rockets. Make them count.", 28, Place.Fill());
        var place = Place.Center(-230, -150, 300, 80);
        menu.continueBtn =
            screen.Button("Continue", "Continue", Icons.Play, place, Palette.Orange, menu.LoadAdbeforeMenu)
            .Object;
    }

    public static void BuildMain(Element screen, UIControllerScript menu)
    {
        // Anchored to the left 68 percent of the screen, so the shade behind the column scales
        // with the width and leaves the hero on the right clear.
        var shade = new Place(Vector2.Zero, new(0.68f, 1), Vector2.Zero, Vector2.Zero);
        screen.Icon(Surfaces.Fade, shade, Palette.Ink.WithAlpha(0.72f));
        screen.Purse(menu);

        var column = screen.Group("Column", Place.Center(-350, 0, ColumnWidth, 600)).SlidesIn(-80, 0);
        column.Logo(Place.Row(0, 150), scale: 0.66f);
        PlayButton(column, menu);
        Entry(column, 0, "Levels", Icons.Grid, menu.LevelSelection);
        Entry(column, 1, "Store", Icons.Cart, Dressed(menu.Storenable));
        Entry(column, 2, "Upgrades", Icons.Upgrade, Dressed(menu.UpgradeScreen));
        Entry(column, 3, "Missions", Icons.Flag, menu.MissionsEnable);

        var daily = Place.BottomRight(28, 28, 250, 62);
        screen.Button("Daily reward", "Daily reward", Icons.Gift, daily, Palette.Blue, menu.DailyRewardEnable).Element
            .Icon(Icons.Disc, Place.TopRight(-8, -8, 24, 24), Palette.Red).Edged(2).Element
            .ShownWhile(() => !DailyReward.IsClaimed(DailyReward.Item));

        // Puts the player's own kit back on before the screen opens, so that an item merely tried
        // on earlier does not show there. The order of the two matters.
        Action Dressed(Action open) => menu.ShowOwnKit + open;
    }

    private static void PlayButton(Element column, UIControllerScript menu)
    {
        var face = column.Tile("Play", Place.Row(190, 124), Palette.Orange, menu.PlayGame);
        face.Control.Preferred();
        face.Icon(Icons.Play, Place.Left(36, 0, 62, 62)).Embossed(Palette.Orange);
        face.Text("<i>PLAY</i>", 68, Place.Left(120, 0, 180, 70), align: Align.Left).Embossed(Palette.Orange);
        var level = face.Box(Place.Right(18, 0, 96, 84), Palette.Orange.Shaded(0.62f)).Element;
        level.Text("LEVEL", 18, Place.Row(10, 18), Palette.Gold).Tracking = 0.06f;
        // Read once, when the menu is built. HighestLevel counts from 0, so a new player sees
        // level 1.
        level.Text($"{Progress.HighestLevel + 1}", 48, Place.BottomRow(8, 46));
    }

    /// <summary>
    /// Two columns of 212 by 118 with a gap of 16. Index 3 lands at x 228 and y 466 and ends at
    /// 584, inside the column's 600. The first row, at 332, begins 18 below the play tile, which
    /// ends at 190 + 124 = 314.
    /// </summary>
    private static void Entry(Element column, int index, string name, Sprite icon, Action open)
    {
        const float Width = (ColumnWidth - Gap) / 2;
        const float Height = 118;
        var place = Place.TopLeft(index % 2 * (Width + Gap), 332 + index / 2 * (Height + Gap), Width, Height);
        var face = column.Tile(name, place, Palette.Raised, open);
        face.Icon(icon, Place.Top(0, 16, 46, 46), Palette.Gold).Embossed(Palette.Raised).BottomColor = Palette.Orange;
        face.Text(name, 28, Place.BottomRow(12, 30)).Embossed(Palette.Raised);
    }
}
