/*
 * Builds the upgrades screen: the chosen launcher's name and emblem over six rows, each with a
 * stepped bar and two buttons. The local function Row adds a row's buttons to the offers list and
 * returns its bar, which Build stores in the controller's field for that stat. The list's length
 * also places the next row, so the order of the calls is the order on the screen and in
 * Upgradebtns.
 */
namespace Backblast.Content;

/// <summary>The six bars of the chosen launcher, each with its two ways to take a step.</summary>
internal static class UpgradesScreen
{
    private const float RowPitch = 81;
    private const int Steps = 10;
    private const float BarWidth = 330;

    public static void Build(Element screen, UIControllerScript menu)
    {
        screen.Header(menu, menu.MainMenu);
        screen.Heading("Upgrades", 48, MenuWidgets.TitlePlace, align: Align.Left);
        var panel = screen.Panel("Stats", MenuWidgets.SidePanel).SlidesIn(80, 0);
        var emblem = panel.Icon(Icons.Launcher, Place.TopLeft(28, 12, 56, 56));
        var launcher = panel.Text("", 36, Place.TopLeft(100, 18, 500, 44), align: Align.Left);
        // Looks up the launcher each frame, so the heading follows currentbazooka without being
        // told of a change. The index must stay within the catalogue. The item's first part gives
        // the text and its fourth the colour.
        panel.EachFrame(() => (launcher.Text, _, _, emblem.Color) = StoreCatalog.Launchers[menu.currentbazooka]);

        var offers = new List<SceneObject>();
        menu.aimspeedFill = Row(
            "Aim speed", Icons.Crosshair, UpgradeStat.AimSpeed, menu.Buyforaimspeed, menu.watchvideoforaimspeed);
        menu.reloadspeedFill = Row(
            "Reload speed",
            Icons.Reload,
            UpgradeStat.ReloadSpeed,
            menu.Buyforreloadspeed,
            menu.watchavideoforreloadspeed);
        menu.durabilityFill = Row(
            "Durability", Icons.Shield, UpgradeStat.Durability, menu.Buyfordurability, menu.watchavideofordurability);
        menu.rangeFill = Row("Range", Icons.Range, UpgradeStat.Range, menu.Buyforrange, menu.watchavideoforrange);
        menu.strengthFill = Row(
            "Strength", Icons.Bolt, UpgradeStat.Strength, menu.Buyforstrength, menu.watchavideoforstrength);
        menu.damageFill = Row("Damage", Icons.Burst, UpgradeStat.Damage, menu.Buyfordamage, menu.watchavideofordamage);
        // Copied after the last Row call, since the array would lack any row added later.
        menu.Upgradebtns = [.. offers];

        Image Row(string name, Sprite icon, UpgradeStat stat, Action buy, Action watch)
        {
            // Offers.Count is still the number of rows before this one, as the row's own offer is
            // added further down. The tops run from 80 to 485, and the last row ends at 558 of the
            // panel's 580.
            var row = panel.Box(Place.Row(80 + offers.Count * RowPitch, 73, margin: 20), Palette.Raised, 14).Element;
            row.Icon(icon, Place.Left(16, 0, 40, 40), Palette.Gold).BottomColor = Palette.Orange;
            row.Text(name, 24, Place.TopLeft(74, 8, BarWidth, 28), align: Align.Left);
            offers.Add(Offer(row, name, buy, watch));
            return SteppedBar(row);
        }
    }

    private static Image SteppedBar(Element row)
    {
        var bar = row.Bar(Place.BottomLeft(72, 11, BarWidth + 6, 22), Palette.Blue);
        for (var step = 1; step < Steps; step++)
        {
            bar.Element.Tint(Place.Left(step * BarWidth / Steps - 1, 0, 2, 16), Palette.Panel);
        }

        return bar;
    }

    /// <summary>A full bar still takes steps: the stored level has no top.</summary>
    private static SceneObject Offer(Element row, string name, Action buy, Action watch)
    {
        // Both buttons hang in one group, so the single object in Upgradebtns stands for the pair.
        var offer = row.Group("Offer", Place.Right(12, 0, 240, 54)).PopsIn();
        var face = offer.Tile($"Buy {name}", Place.Left(0, 0, 144, 54), Palette.Orange, buy);
        face.Price($"{UIControllerScript.UpgradePrice}", Place.Center(4, 0, 104, 30), Palette.Text)
            .Embossed(Palette.Orange);
        offer.Button($"Watch for {name}", "", Icons.Video, Place.Right(0, 0, 84, 54), Palette.Green, watch);
        return offer.Object;
    }
}
