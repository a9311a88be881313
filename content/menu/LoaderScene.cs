/*
 * Builds the loading scene: the loader objects, the loading picture, and the ad, consent, save
 * notice and analytics services. Each of the three services with an interface gets a canvas of its
 * own, whose order decides what covers what. The build methods follow one pattern, in which a
 * component goes on the canvas object and is then given the panels it shows or hides. The panels
 * start hidden or are handed over whole, and the components decide when they appear.
 */
namespace Backblast.Content;

/// <summary>The first scene: it starts the services that outlive it, and hands over to the menu.</summary>
public static class LoaderScene
{
    public const string LevelEndUnit = "level-end";
    public const string LoadingUnit = "loading";
    public const string RewardedUnit = "rewarded";

    // Above every scene's own interface.
    private const int AdOrder = 100;
    /// <summary>
    /// Above the ad cards, so the question can still be read and answered if a card is up at the
    /// same time.
    /// </summary>
    private const int ConsentOrder = 110;
    private const int SaveNoticeOrder = 120;

    /// <summary>
    /// LocalAds receives these for the cards, whose tip paragraph starts empty. They state rules of
    /// the game, so they have to change with it: the six rockets, for one, are also promised by the
    /// title's tagline.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Hold to aim, release to fire. The rocket lands where the crosshair was.",
        "Aim at the ground in the middle of a squad: the blast does the rest.",
        "Six rockets must last the whole level, so take a group with each.",
        "Topple a watchtower and its gunners come down with it.",
        "Let a patrol bunch up before you fire.",
        "A wall in the way? Break it first.",
        "A new reward is waiting every day.",
        "Press Escape in a level to free the pointer.",
    ];

    /// <summary>
    /// Only hands Build over as a delegate, so reading the definition creates no objects.
    /// </summary>
    public static SceneDefinition Definition { get; } = new("loader", Build) { Layers = GameLayers.Cover };

    private static void Build()
    {
        new SceneObject("Loader").Add<LoaderScript_qm>();
        new SceneObject("GameLoader").Add<GameLoader>();
        Widgets.Canvas("Loading").LoadingPicture();
        BuildAds();
        BuildConsent();
        BuildSaveNotice();

        // The inner Add runs first, so the provider exists before the script that uses it. Both
        // sit on the one object that is kept across scenes, and so they stay together when the
        // menu replaces this scene.
        var analytics = new SceneObject("Analytics");
        analytics.KeepAcrossScenes();
        analytics.Add(new TallyhubinitScript { Provider = analytics.Add<LocalAnalytics>() });
    }

    /// <summary>
    /// LocalAds is created before its cards, because the skip button needs its Dismiss method. The
    /// cards are therefore assigned afterwards, and nothing may ask for an ad before this method
    /// ends.
    /// </summary>
    private static void BuildAds()
    {
        var canvas = Widgets.Canvas("AdManager", AdOrder);
        var ads = canvas.Object.Add(new LocalAds { Tips = Tips });
        canvas.Object.Add(new AdManager
        {
            Provider = ads,
            LevelEndUnitId = LevelEndUnit,
            LoadingUnitId = LoadingUnit,
            RewardedUnitId = RewardedUnit,
        });

        ads.InterstitialCard = Card(canvas, "Interstitial", Palette.Orange, 1.5f, "Click or press any key");
        ads.RewardedCard = Card(canvas, "Rewarded", Palette.Green, 5, "Watch to the end for your reward");
        var rewarded = ads.RewardedCard.Element;
        var timer = rewarded.Pill("Countdown", Place.TopLeft(28, 24, 230, 56));
        // The label stops 64 short of the right edge, which is the 44 of the number plus its
        // margin of 20, so the two never overlap.
        timer.Text("Reward in", 26, Place.Fill(26, 0, 64, 0), align: Align.Left);
        ads.RewardedCard.Countdown = timer.Text("", 36, Place.Right(20, 0, 44, 44), Palette.Gold);
        rewarded.Button("Skip video", "Skip", Icons.Close, Place.TopRight(28, 24, 150, 58), Palette.Raised, ads.Dismiss)
            .Cancels();
    }

    /// <summary>
    /// Returns the AdCard on the hidden group itself, so that a caller can reach the group through
    /// Element and add to it, as the rewarded card does for its countdown and skip button.
    /// </summary>
    private static AdCard Card(Element canvas, string name, Color color, float seconds, string footer)
    {
        var card = canvas.Group(name).Hidden();
        card.Object.Add<Modal>();
        card.Backdrop(Palette.Blue);
        var panel = card.Panel("Panel", Place.Center(0, 0, 860, 360)).PopsIn();
        // Raised by 52, half its height of 104, so the disc straddles the panel's top edge.
        var badge = panel.Icon(Icons.Disc, Place.Top(0, -52, 104, 104), color).Edged(4);
        badge.Element.Icon(Icons.Crosshair, Place.Fill(20)).Embossed(color);
        panel.Heading("Field tip", 36, Place.Row(72, 44), color);
        // Belongs to the card and not the panel, as it lies below it: the panel ends 180 under the
        // centre, and this line begins at 208.
        card.Text(footer, 24, Place.Center(0, -224, 800, 32), Palette.Muted);
        return card.Object.Add(new AdCard
        {
            Duration = seconds,
            Tip = panel.Paragraph("", 42, Place.Fill(60, 128, 60, 76), Palette.Text),
            Progress = panel.Bar(Place.BottomRow(36, 18, margin: 60), color),
        });
    }

    /// <summary>A banner along the bottom that takes no clicks, over everything, as it matters wherever it shows.</summary>
    private static void BuildSaveNotice()
    {
        var canvas = Widgets.Canvas("Save notice", SaveNoticeOrder);
        var banner = canvas.Panel("Progress not saved", Place.Bottom(0, 28, 640, 104)).SlidesIn(0, -40).Hidden();
        var badge = banner.Icon(Icons.Disc, Place.Left(24, 0, 56, 56), Palette.Red).Edged(2);
        badge.Element.Heading("!", 40, Place.Fill());
        banner.Text("Progress is not being saved", 30, Place.Fill(100, 16, 24, 52), Palette.Gold, Align.Left);
        banner.Text(
            "The game keeps trying. Check that the disk has room.", 22, Place.Fill(100, 58, 24, 18), Palette.Muted,
            Align.Left);
        // The component sits on the canvas because the banner it controls starts hidden.
        canvas.Object.Add(new SaveFailureNotice { Notice = banner.Object });
    }

    private static void BuildConsent()
    {
        var canvas = Widgets.Canvas("Consent", ConsentOrder);
        var consent = canvas.Object.Add<LocalConsent>();
        canvas.Object.Add(new GDPRScript { Provider = consent });

        var panel = canvas.Dialog("Consent form", "Keep a play log?", 760, 450);
        // Dialog returns the inner panel. Its parent is the whole dialog, which is what has to be
        // shown and hidden.
        consent.Form = panel.Object.Parent!;
        // The file name comes from LocalAnalytics, but the levels 2, 5 and 10 are written out, so
        // this promise has to be edited whenever the logged levels change.
        panel.Paragraph(
            "If you say yes, the game notes the level and the time whenever level 2, 5 or 10 ends, in the file "
            + $"{LocalAnalytics.FileName} beside your saved progress.",
            26,
            Place.Row(112, 110, margin: 56),
            Palette.Text);
        panel.Paragraph(
            "Nothing leaves this computer, and the game plays the same either way.", 26, Place.Row(
                236, 72, margin: 110));
        panel.Button(
            "No", "No thanks", null, Place.Bottom(-140, 40, 250, 72), Palette.Raised, () => consent.Answer(false));
        panel.Button("Yes", "Yes", null, Place.Bottom(140, 40, 250, 72), Palette.Blue, () => consent.Answer(true));
    }
}
