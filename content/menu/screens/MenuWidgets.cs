namespace Backblast.Content;

/// <summary>Parts that several of the menu's screens share.</summary>
internal static class MenuWidgets
{
    private const float Margin = 28;

    /// <summary>Where a screen's title goes, beside its back button.</summary>
    public static Place TitlePlace => Place.TopLeft(124, 24, 600, 62);

    /// <summary>The panel to the right of the character.</summary>
    public static Place SidePanel => Place.Center(252, -42, 720, 580);

    /// <summary>A dark strip along the top with a back button and the coins.</summary>
    public static void Header(this Element screen, UIControllerScript menu, Action back)
    {
        screen.Tint(Place.Row(0, 170), Palette.Ink.WithAlpha(0.6f), Palette.Ink.WithAlpha(0));
        screen.Button("Back", "", Icons.Back, Place.TopLeft(Margin, 24, 76, 62), Palette.Raised, back).Cancels();
        screen.Purse(menu);
    }

    /// <summary>The player's coins in the top right corner, and the button that earns more.</summary>
    public static void Purse(this Element screen, UIControllerScript menu)
    {
        var pill = screen.Pill("Coins", Place.TopRight(Margin + 178, 27, 200, 56));
        pill.Coin(Place.Left(6, 0, 44, 44));
        pill.Text("", 32, Place.Fill(60, 0, 22, 0), align: Align.Right).Object.Add<TotalCoinsScript>();
        var place = Place.TopRight(Margin, 24, 162, 62);
        screen.Button(
            "Free coins", $"+{Rewards.VideoCoins}", Icons.Video, place, Palette.Green, menu.watchavideoforcoins);
    }

    /// <summary>A gold rim behind a tile's face, which marks it as the current one.</summary>
    public static SceneObject Highlight(this Element face)
    {
        var rim = face.Box(Place.Fill(), Palette.Gold, corner: 14).Hidden();
        rim.Element.Box(Place.Fill(4), Color.Blend(Palette.Raised, Palette.Blue, 0.3f), corner: 10)
            .BottomColor = Color.Blend(Palette.Raised, Palette.Blue, 0.12f);
        return rim.Object;
    }

    /// <summary>A tick in a green disc.</summary>
    public static Element Tick(this Element parent, Place place)
    {
        var disc = parent.Icon(Icons.Disc, place, Palette.Green).Edged(1.5f).Element;
        disc.Icon(Icons.Check, Place.Fill(place.Size.Y * 0.22f));
        return disc;
    }

    /// <summary>The chosen launcher and costume, which the character puts back on after a look at others.</summary>
    public static void ShowOwnKit(this UIControllerScript menu)
    {
        menu.CostumeSelect(Progress.Costumes.Selected);
        menu.BoozokaSelect(Progress.Launchers.Selected);
    }
}
