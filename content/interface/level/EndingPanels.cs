/*
 * Builds the panels for a won and a lost level, both hidden, and hands the controller the objects,
 * labels and bars that it works with. Complete and OutOfRockets share the same parts: Layer makes
 * the hidden full layer, Card the panel on it, and Well and Meter its contents. Whatever can
 * change after building, such as coins or progress, is read by closures while the level runs, so
 * Build has no need to run again for it.
 */
namespace Backblast.Content;

/// <summary>The two ending panels. They stand to one side, so that the last blast plays out in view.</summary>
internal static class EndingPanels
{
    private const float Margin = 44;
    private const float Padding = 32;
    private const float Width = 440;
    private const float Height = 560;
    /// <summary>
    /// The shade, the cards and the milestone offer all use this delay, so that they arrive
    /// together.
    /// </summary>
    private const float EntranceDelay = 0.6f; // seconds
    private const string Advice = "Make each rocket count: aim at the middle of a group.";

    /// <summary>
    /// Measured from the bottom of the card, the leave button fills 32 to 106 and this place 122 to
    /// 184, which leaves a gap of 16 between them. A change to the height of one has to be carried
    /// over to the other.
    /// </summary>
    private static Place VideoPlace => Place.Bottom(0, 122, Width - 2 * Padding, 62);

    private static Place LeavePlace => Place.Bottom(0, Padding, Width - 2 * Padding, 74);

    public static void Build(Element canvas, LevelController controller, string levelName)
    {
        Complete(canvas, controller, levelName);
        OutOfRockets(canvas, controller, levelName);
        KeepMetersCurrent(canvas, controller);
    }

    private static void Complete(Element canvas, LevelController controller, string levelName)
    {
        // The group starts hidden so that the burst, which plays only once, is not spent before
        // the controller has use for it.
        var confetti = canvas.Group("Confetti").Hidden();
        confetti.Object.Add<Confetti>();
        controller.levelObjects = confetti.Object;

        var layer = Layer(canvas, "Level complete");
        controller.LevelCompleteUI = layer.Object;
        var card = Card(layer, "Level complete", levelName, Icons.Star, Palette.Orange);
        Pay(card, controller);
        (controller.Levelcompletebox, controller.BoxLC) = Meter(card, Icons.Crate, Palette.Orange);
        var video = $"+{Rewards.VideoCoins} coins";
        card.Button("Watch for coins", video, Icons.Video, VideoPlace, Palette.Green, controller.watchavideoforcoins);
        // The leave buttons of both panels and the HUD's menu button all call NextLevel, whatever
        // their captions say, so a change to that method reaches all three.
        card.Button("Continue", "Continue", Icons.Play, LeavePlace, Palette.Orange, controller.NextLevel)
            .Preferred().Cancels();
        // The offer hangs on the layer and not on the card, so it stands at the other side of the
        // screen, yet it is hidden with the layer and falls under the same ButtonGuard.
        controller.RewardPopup = MilestoneOffer(layer, controller);
    }

    private static void OutOfRockets(Element canvas, LevelController controller, string levelName)
    {
        var layer = Layer(canvas, "Out of rockets");
        controller.OutofbulletsUI = layer.Object;
        var card = Card(layer, "Out of rockets", levelName, Icons.Rocket, Palette.Red);
        Well(card).Paragraph(Advice, 24, Place.Fill(24, 8, 24, 8), Palette.Text);
        (controller.levelfailedbox, controller.SkullLF) = Meter(card, Icons.Skull, Palette.Red);

        // The button and the two texts below share one place on the card, and each is shown by a
        // condition of its own.
        card.Button("Skip level", "Skip level", Icons.Video, VideoPlace, Palette.Green, controller.watchavideoforskiplevel)
            .Element.ShownWhile(() => Rewards.CanSkipLevel);
        // Levels count from 0. With level 3 selected and 5 the highest, level 4 is open already
        // and there is nothing to skip.
        card.Text("The next level is open", 26, VideoPlace, Palette.Green)
            .Element.ShownWhile(() => Progress.SelectedLevel < Progress.HighestLevel);
        card.Text("This is the last level", 26, VideoPlace, Palette.Muted)
            .Element.ShownWhile(() => Progress.SelectedLevel == Progress.LevelCount - 1);
        card.Button("Back to menu", "Back to menu", Icons.Back, LeavePlace, Palette.Blue, controller.NextLevel)
            .Preferred().Cancels();
    }

    private static Element Layer(Element canvas, string name)
    {
        // Hidden comes before the guard is added, so that the guard's time runs from when the
        // layer is shown and not from when it is built. The guard walks the children at that
        // moment, so buttons added to the layer later are covered too.
        var layer = canvas.Group(name).Hidden();
        layer.Object.Add<Modal>();

        // By then the ad's overlay is up, so a player still clicking away at the enemy presses nothing.
        layer.Object.Add(new ButtonGuard { Seconds = LevelController.TimeBeforeAd });
        var shade = layer.Icon(Surfaces.Fade, Place.RightColumn(Width + 4 * Margin), Palette.Ink.WithAlpha(0.55f));
        // The half turn puts the dense end of the fade at the screen's right edge, behind the
        // card.
        shade.Element.SlidesIn(0, 0, EntranceDelay).Angle = 180;
        return layer;
    }

    private static Element Card(Element layer, string title, string levelName, Sprite icon, Color accent)
    {
        var card = layer.Panel("Panel", Place.Right(Margin, -20, Width, Height)).SlidesIn(160, 0, EntranceDelay);
        Badge(card, icon, accent);
        card.Heading(title, 42, Place.Row(60, 52, Padding));
        var subtitle = card.Text("", 23, Place.Row(112, 30, Padding), Palette.Muted);
        // The number is put together in the hook and not while building, so that it follows the
        // level then selected. SelectedLevel counts from 0, so 4 reads as level 5.
        card.Object.Add(new ShowHook { Shown = () => subtitle.Text = $"Level {Progress.SelectedLevel + 1}: {levelName}" });
        return card;
    }

    private static void Badge(Element card, Sprite icon, Color color)
    {
        // The offset of -46 is half the disc's height, which centres the disc on the top edge of
        // the card.
        var badge = card.Icon(Icons.Disc, Place.Top(0, -46, 92, 92), Color.Blend(color, Color.White, 0.15f)).Edged(4);
        badge.BottomColor = color;
        badge.Element.Icon(icon, Place.Fill(19)).Embossed(color);
    }

    private static Element Well(Element card) =>
        card.Box(Place.Row(160, 96, Padding), Palette.Ink.WithAlpha(0.6f), corner: 14).Element;

    private static void Pay(Element card, LevelController controller)
    {
        var well = Well(card);
        // Payment is known only after the panel is built, so both outcomes are laid out here and
        // CoinsPaid decides between them.
        var paid = well.Group("Paid").ShownWhile(() => controller.CoinsPaid > 0);
        var amount = paid.Price("", Place.Top(4, 10, 210, 50));
        paid.EachFrame(() => amount.SetNumber(controller.CoinsPaid, "+"));
        well.Text("Cleared before: no coins", 25, Place.Row(14, 44, margin: 16))
            .Element.ShownWhile(() => controller.CoinsPaid == 0);
        var total = well.Text("", 19, Place.BottomRow(8, 24), Palette.Muted);
        // This hangs on the well and not on the paid group, so the total also stays current when
        // nothing was paid, and it follows coins earned while the panel is up.
        well.EachFrame(() => total.SetNumber(Progress.TotalCoins, "Your coins: "));
    }

    /// <summary>
    /// Returns the label and the bar unfilled, for the controller to set; only the caption looks
    /// after itself. At exactly LevelsPerMeter the caption still names the first ten, so that their
    /// full meter can be seen before the next one begins.
    /// </summary>
    private static (Label Share, Image Bar) Meter(Element card, Sprite icon, Color color)
    {
        var meter = card.Group("Meter", Place.Row(280, 66, Padding));
        meter.Icon(icon, Place.Left(0, 0, 48, 48), color).Edged(2);
        var caption = meter.Text("", 21, Place.Fill(64, 0, 90, 34), Palette.Muted, Align.Left);
        meter.EachFrame(() => caption.Text =
            Progress.HighestLevel > LevelController.LevelsPerMeter ? "Levels 11 to 20" : "Levels 1 to 10");
        return (
            meter.Text("", 28, Place.TopRight(0, 0, 90, 32), align: Align.Right),
            meter.Bar(Place.Fill(64, 38, 0, 4), color));
    }

    /// <summary>The controller sets the meters only on a win; a lost or skipped level must show them right too.</summary>
    private static void KeepMetersCurrent(Element canvas, LevelController controller)
    {
        // Null differs from every level, so the first frame always sets the meters; after that
        // they are set only when HighestLevel changes. The closure hangs on the canvas because
        // both layers are hidden during play.
        int? shown = null;
        canvas.EachFrame(() =>
        {
            if (shown != Progress.HighestLevel)
            {
                shown = Progress.HighestLevel;
                controller.ShowMeters();
            }
        });
    }

    private static SceneObject MilestoneOffer(Element layer, LevelController controller)
    {
        var card = layer.Panel("Milestone offer", Place.Left(Margin, -20, 330, 320)).Hidden()
            .SlidesIn(-160, 0, EntranceDelay);
        Badge(card, Icons.Gift, Palette.Violet);
        card.Heading("Milestone", 36, Place.Row(60, 44, Padding));
        card.Text("Watch a video for a bonus", 21, Place.Row(106, 28, margin: 20), Palette.Muted);
        card.Price($"+{Rewards.MilestoneCoins}", Place.Top(4, 152, 210, 50));
        card.Button("Claim", "Claim", Icons.Video, Place.Bottom(0, Padding, 266, 62), Palette.Green, Watch);
        // Takes the card away as soon as the milestone is no longer on offer, even though the
        // controller holds it too.
        card.EachFrame(() => card.Object.SetActive(LevelController.IsMilestoneOnOffer));
        return card.Object;

        void Watch()
        {
            // The choice is made at the press, from the progress at that time. The else branch
            // covers every other level, and relies on the card being up only while a milestone is
            // on offer.
            if (Progress.HighestLevel == LevelController.LevelsPerMeter)
            {
                controller.watchavideofor10levels();
            }
            else
            {
                controller.watchavideofor20levels();
            }
        }
    }
}
