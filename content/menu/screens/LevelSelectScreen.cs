/*
 * Lays out the level select screen as one panel for each entry of Rows, with five tiles in a
 * panel. Build makes the menu controller's two arrays first, and LevelTile then stores a tile's
 * lock and highlight in them at the tile's level number. Levels count from 0 in the code and from
 * 1 on the tiles. Progress is read while the tiles are built, so their tint, tick and preferred
 * focus are those of that moment.
 */
namespace Backblast.Content;

/// <summary>The twenty levels, in a row for each setting.</summary>
internal static class LevelSelectScreen
{
    private const int LevelsInRow = 5;
    private const float RowPitch = 144;

    // A setting's own colour is too dark to read on a panel; its name is drawn this much nearer white.
    private const float LetteringLift = 0.4f;

    /// <summary>
    /// The order decides which levels a setting holds: entry 0 takes levels 0 to 4 and entry 3
    /// takes 15 to 19. A further entry would need a larger Progress.LevelCount, or LevelTile would
    /// write past the arrays.
    /// </summary>
    private static readonly (Setting Setting, Color Color)[] Rows =
    [
        (Setting.Desert, Color.Hex(0xE09A3C)),
        (Setting.Harbour, Color.Hex(0x2AA5B4)),
        (Setting.Snow, Color.Hex(0x6C9CE6)),
        (Setting.Forest, Color.Hex(0x9468D0)),
    ];

    public static void Build(Element screen, UIControllerScript menu)
    {
        screen.Tint(Place.Fill(), Palette.Ink.WithAlpha(0.45f));
        screen.Header(menu, menu.MainMenu);
        screen.Heading("Select level", 48, MenuWidgets.TitlePlace, align: Align.Left);
        menu.Levellocks = new SceneObject[Progress.LevelCount];
        menu.LevelHighlights = new SceneObject[Progress.LevelCount];

        foreach (var (index, (setting, color)) in Rows.Index())
        {
            // The centres step down through 176, 32, -112 and -256, which leaves 16 between panels
            // 128 high.
            var row = screen.Panel("Setting", Place.Center(0, 176 - index * RowPitch, 1080, 128))
                .SlidesIn(60, 0, delay: index * 0.04f);
            row.Box(Place.Left(18, 0, 8, 88), color, corner: 4);
            var lettering = Color.Blend(color, Palette.Text, LetteringLift);
            row.Heading(setting.Name, 34, Place.Left(46, 0, 176, 96), lettering, Align.Left).Wraps = true;
            for (var column = 0; column < LevelsInRow; column++)
            {
                LevelTile(row, Place.Left(280 + column * 158, 0, 142, 96), index * LevelsInRow + column, color, menu);
            }
        }
    }

    private static void LevelTile(Element row, Place place, int level, Color color, UIControllerScript menu)
    {
        // HighestLevel is the index of the furthest open level. At 3, the tiles numbered 1 to 4
        // are open, number 4 is preferred, and 1 to 3 get a tick.
        var isOpen = level <= Progress.HighestLevel;
        var tint = isOpen ? color : Palette.Raised.Shaded(0.8f);
        // Locked tiles call SelectLevel too, so it also receives levels beyond HighestLevel.
        var face = row.Tile($"Level {level + 1}", place, tint, () => menu.SelectLevel(level));
        face.Control.Preferred(level == Progress.HighestLevel ? 1 : 0);

        var highlight = face.Box(Place.Fill(), Palette.Gold, corner: 14).Hidden();
        highlight.Element.Box(Place.Fill(5), color, corner: 9).BottomColor = color.Shaded(0.8f);
        highlight.Element.Icon(Icons.Play, Place.Right(12, 0, 20, 20), Palette.Gold).Embossed(color);
        menu.LevelHighlights[level] = highlight.Object;

        face.Text($"{level + 1}", 52, Place.Fill(), isOpen ? Palette.Text : Palette.Line).Embossed(tint);
        menu.Levellocks[level] = face.Icon(Icons.Lock, Place.TopRight(9, 9, 24, 24), Palette.Muted).Object;
        if (level < Progress.HighestLevel)
        {
            face.Tick(Place.TopRight(7, 7, 26, 26));
        }
    }
}
