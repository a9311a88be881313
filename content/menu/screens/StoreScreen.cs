/*
 * Builds the store's tabs, with a list and a bottom bar for each, and hands their parts to the
 * menu controller. The tab's index ties everything together: the lists, bars, titles, tab faces
 * and buy buttons are arrays in the order of Tabs. Launchers and costumes share Rows, Offer and
 * VideoOffer, while the rocket supply has a single card and an Offer. The controller receives
 * objects and labels to work on later, and two conditions given to ShownWhile keep the ticks and
 * the owned words up to date.
 */
namespace Backblast.Content;

/// <summary>The store's three tabs, in a panel beside the character.</summary>
internal static class StoreScreen
{
    private const float Inset = 24;
    private const float RowPitch = 86;

    /// <summary>
    /// StoreTab's values index arrays made from this one, so a change of order here must be matched
    /// there and in continue_btns.
    /// </summary>
    private static readonly (string Name, Sprite Icon)[] Tabs =
        [("Launchers", Icons.Launcher), ("Costumes", Icons.Helmet), ("Rockets", Icons.Rocket)];

    public static void Build(Element screen, UIControllerScript menu)
    {
        screen.Header(menu, menu.BackBtnfromstore);
        var panel = screen.Panel("Shelves", MenuWidgets.SidePanel).SlidesIn(80, 0);
        BuildTabs(screen, panel, menu);

        // The three lists share one place in the panel, and so do the three bars; the arrays below
        // give the menu one object per tab.
        var lists = Array.ConvertAll(Tabs, tab => List(panel, tab.Name));
        var bars = Array.ConvertAll(Tabs, _ => panel.Box(Place.BottomRow(20, 100, Inset), Palette.Ink, 16).Element);
        // List returns the content, whose parent is the scroll view, and it is the view that the
        // menu keeps.
        menu.Scroll_menus = Array.ConvertAll(lists, list => list.Object.Parent!);
        menu.menuBottombars = Array.ConvertAll(bars, bar => bar.Object);
        BuildLaunchers(lists[StoreTab.Launchers], bars[StoreTab.Launchers], menu);
        BuildCostumes(lists[StoreTab.Costumes], bars[StoreTab.Costumes], menu);
        BuildSupply(lists[StoreTab.RocketSupply], bars[StoreTab.RocketSupply], menu);
        // Must follow the three calls above, which set these fields; taken earlier, the array
        // would hold the values from before.
        menu.continue_btns = [menu.bazookacontinue, menu.armourcontinue, menu.bulletcontinue];
    }

    private static void BuildTabs(Element screen, Element panel, UIControllerScript menu)
    {
        // ToArray is needed because faces is walked twice below. Left lazy, the query would make a
        // second set of tiles on the second walk. The tabs sit at -228, 0 and 228, with gaps of
        // 12.
        var faces = Tabs.Select((tab, index) => panel.Tile(
            tab.Name, Place.Top((index - 1) * 228, 20, 216, 66), Palette.Raised, () =>
                menu.Selectitem(index))).ToArray();
        menu.Itemselect = [.. faces.Select((face, index) => TabFace(face, index, Palette.Orange, Palette.Text))];
        menu.ItemDeselects = [.. faces.Select((face, index) => TabFace(face, index, Color.Clear, Palette.Muted))];
        // The titles lie on top of one another in the title's place, one for each tab.
        menu.MenubarNames =
            [.. Tabs.Select(tab => screen.Heading(tab.Name, 48, MenuWidgets.TitlePlace, align: Align.Left).Object)];
    }

    /// <summary>
    /// Makes one of the two covers that lie over a tab's tile, one for the chosen look and one for
    /// the other. The clear one lets the tile's own colour through. Each cover has its own icon and
    /// name, so switching the returned object changes the whole look.
    /// </summary>
    private static SceneObject TabFace(Element face, int index, Color color, Color lettering)
    {
        var cover = face.Box(Place.Fill(), color, corner: 14).Element;
        cover.Icon(Tabs[index].Icon, Place.Left(16, 0, 36, 36), lettering).Embossed(color);
        cover.Text(Tabs[index].Name, 26, Place.Fill(60, 0, 12, 0), lettering).Embossed(color);
        return cover.Object;
    }

    /// <summary>
    /// A scroll view, wider than its rows so that their focus rings are not clipped. Returns the content.
    /// </summary>
    private static Element List(Element panel, string name)
    {
        // With n rows the last one ends at 12 + (n - 1) * 86 + 76, or 86n + 2, so the 14 leaves 12
        // below it, as much as above the first.
        const float Height = StoreShelf.ItemCount * RowPitch + 14;
        var view = panel.Group($"{name} list", Place.Row(94, Height));
        var content = view.Group("Content", Place.Row(0, Height));
        (content.Pivot, content.Position) = (Vector2.UnitY, Vector2.Zero);
        view.Object.Add(new ScrollView { Content = content });
        return content;
    }

    /// <summary>
    /// Fills the menu's launcher fields. The prices, highlights and locks follow the catalogue's
    /// order, so one index serves for them and for BoozokaSelect. Offer has to come before
    /// VideoOffer, which is built inside the price display that Offer returns.
    /// </summary>
    private static void BuildLaunchers(Element list, Element bar, UIControllerScript menu)
    {
        var items = StoreCatalog.Launchers;
        menu.bazookacost = [.. items.Select(item => item.Price)];
        (menu.bazookahighlight, menu.bazookalocks) =
            Rows(list, items, Icons.Launcher, Progress.Launchers, menu.BoozokaSelect);
        (menu.bazookapricedisplay, menu.bazookatext, menu.bazookacontinue) =
            Offer(bar, "Equipped", "Buy launcher", menu.continue_boozooka);
        (menu.bazookawatchavideo, menu.watchavideotext, menu.watchavideotext2) =
            VideoOffer(menu.bazookapricedisplay, "Watch for launcher", menu.watchavideoforbazooka);
    }

    /// <summary>
    /// Keeps to the same steps and order as BuildLaunchers, with the costume fields, shelf and
    /// actions in place of the launcher ones.
    /// </summary>
    private static void BuildCostumes(Element list, Element bar, UIControllerScript menu)
    {
        var items = StoreCatalog.Costumes;
        menu.armourcost = [.. items.Select(item => item.Price)];
        (menu.costumehighlight, menu.armourlocks) =
            Rows(list, items, Icons.Helmet, Progress.Costumes, menu.CostumeSelect);
        (menu.armourpricedisplay, menu.armourtext, menu.armourcontinue) =
            Offer(bar, "Wearing", "Buy costume", menu.continue_armour);
        (menu.costumewatchavideo, menu.watchavideocostumtext, menu.watchavideocostumtext2) =
            VideoOffer(menu.armourpricedisplay, "Watch for costume", menu.watchavideoforarmor);
    }

    /// <summary>
    /// The supply is one purchase and not a shelf of items, so it has one lock and no highlights,
    /// costs or video offer.
    /// </summary>
    private static void BuildSupply(Element list, Element bar, UIControllerScript menu)
    {
        var card = list.Box(Place.Fill(Inset, 12, Inset, 12), Palette.Raised, corner: 16).Element;
        card.Heading("Extra rockets", 40, Place.Row(36, 48));
        card.Paragraph(
            $"Start every level with {RocketSupply.Larger} rockets instead of {RocketSupply.Standard}.", 26, Place.BottomRow(
                40, 40));
        for (var i = 0; i < RocketSupply.Larger; i++)
        {
            // The rockets of the standard supply come first in plain colour, and those that the
            // purchase adds follow in gold.
            var color = i < RocketSupply.Standard ? Palette.Text : Palette.Gold;
            // Centres the line of rockets whatever their number: five would stand at -132, -66, 0,
            // 66 and 132, and four at -99, -33, 33 and 99. The 2f keeps the half step for even
            // numbers.
            var x = (i - (RocketSupply.Larger - 1) / 2f) * 66;
            card.Icon(Icons.Rocket, Place.Center(x, -4, 84, 84), color).Edged(2.5f).Element.Angle = 45;
        }

        menu.bulletslock = card.Icon(Icons.Lock, Place.TopRight(20, 20, 34, 34), Palette.Muted).Object;
        (menu.bulletpricedisplay, var price, menu.bulletcontinue) =
            Offer(bar, "Owned", "Buy rockets", menu.continue_Bullets);
        // This price is written once here, as its label is not passed to the menu like those of
        // the other two tabs.
        price.SetNumber(UIControllerScript.RocketSupplyPrice);
    }

    /// <summary>
    /// Makes a tile for each item and returns the highlights and locks, both indexed like items.
    /// The shelf supplies the selected index, and select is called with the index of the tile
    /// pressed.
    /// </summary>
    private static (SceneObject[] Highlights, SceneObject[] Locks) Rows(
        Element list, IReadOnlyList<StoreItem> items, Sprite icon, StoreShelf shelf, Action<int> select)
    {
        var (highlights, locks) = (new SceneObject[items.Count], new SceneObject[items.Count]);
        foreach (var (index, item) in items.Index())
        {
            // Each turn of the loop has its own index, so the action keeps the number of its own
            // row. The tops run 12, 98, 184 and so on.
            var face =
                list.Tile(item.Name, Place.Row(12 + index * RowPitch, 76, Inset), Palette.Raised, () => select(index));
            // Read once while building, unlike the tick below, whose condition looks up the
            // selection again.
            face.Control.Preferred(index == shelf.Selected ? 1 : 0);
            highlights[index] = face.Highlight();
            face.Box(Place.Left(10, 0, 76, 52), Palette.Ink.WithAlpha(0.6f), corner: 9).Element
                .Icon(icon, Place.Center(0, 0, 44, 44), item.Color);
            face.Text(item.Name, 28, Place.TopLeft(102, 9, 360, 30), align: Align.Left);
            face.Text(item.Blurb, 19, Place.BottomLeft(102, 9, 370, 22), Palette.Muted, Align.Left);

            // Price and padlock share a group, so the one object in locks switches both.
            var locked = face.Group("Lock", Place.Right(16, 0, 160, 30));
            locked.Price($"{item.Price}", Place.Left(0, 0, 120, 28));
            locked.Icon(Icons.Lock, Place.Right(0, 0, 28, 28), Palette.Muted);
            locks[index] = locked.Object;
            face.Tick(Place.Right(14, 0, 36, 36)).ShownWhile(() => shelf.Selected == index);
        }

        return (highlights, locks);
    }

    /// <summary>The price and the buy button, and in their absence a word that says the item is the player's.</summary>
    private static (SceneObject Display, Label Price, SceneObject Buy) Offer(
        Element bar, string owned, string name, Action buy)
    {
        var display = bar.Group("Price display");
        var price = display.Price("", Place.Left(22, 0, 170, 44));
        var button = display.Button(name, "Buy", Icons.Cart, Place.Right(16, 0, 180, 68), Palette.Orange, buy);

        // Depends on the display's own active flag, so whoever turns the display off brings up the
        // owned word without a second call.
        var mine = bar.Group("Owned", Place.Center(0, 0, 220, 44)).ShownWhile(() => !display.Object.IsActiveSelf);
        mine.Tick(Place.Left(0, 0, 40, 40));
        mine.Text(owned, 34, Place.Fill(56, 0, 0, 0), Palette.Green, Align.Left);
        return (display.Object, price, button.Object);
    }

    /// <summary>
    /// Returns the offer with its two empty labels, the one on the button before the one in the
    /// caption. Callers unpack them by position, and as both are labels, the compiler would not
    /// notice a swap.
    /// </summary>
    private static (SceneObject Offer, Label OnButton, Label InCaption) VideoOffer(
        SceneObject display, string name, Action watch)
    {
        // As a child of the price display, the video offer disappears with it once the display is
        // turned off.
        var offer = display.Require<Element>().Group("Video offer", Place.Right(212, 0, 260, 68));
        offer.Text("or free after", 18, Place.TopLeft(0, 10, 116, 22), Palette.Muted, Align.Right);
        var inCaption = offer.Text("", 18, Place.TopLeft(20, 34, 38, 22), Palette.Text, Align.Right);
        offer.Text("videos", 18, Place.TopLeft(63, 34, 53, 22), Palette.Muted, Align.Left);

        var face = offer.Tile(name, Place.Right(0, 0, 130, 68), Palette.Green, watch);
        face.Icon(Icons.Video, Place.Left(20, 0, 36, 36)).Embossed(Palette.Green);
        return (offer.Object, face.Text("", 32, Place.Fill(62, 0, 14, 0)).Embossed(Palette.Green), inCaption);
    }
}
