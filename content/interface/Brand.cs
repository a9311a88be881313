/*
 * Draws the logo, the backdrop of turning rays and the loading picture as extension methods on
 * Element; the loading picture is the other two with a caption and an endless progress track. The
 * moving parts are per-frame closures that read unscaled time, so they do not depend on the speed
 * of game time. The sunburst is drawn once for the class and shared by the backdrops.
 */
namespace Backblast.Content;

/// <summary>The game's logo, and the full-screen backdrops that carry it.</summary>
public static class Brand
{
    private const int Rays = 12;
    private const float RayDegreesPerSecond = 4;
    private const float SparkCrossingsPerSecond = 0.7f;

    private static readonly Sprite Sunburst = DrawSunburst();

    /// <summary>The name over a rocket's streak, 760 by 190 before scaling about its middle.</summary>
    public static Element Logo(this Element parent, Place place, float scale = 1)
    {
        // The holder keeps the caller's place, while only the group inside it is scaled and
        // tilted. A caller can therefore move the returned holder without disturbing either.
        var holder = parent.Group("Logo", place);
        var logo = holder.Group("Lockup", Place.Center(0, 0, 760, 190));
        (logo.Scale, logo.Angle) = (scale, 3);
        logo.Streak(Place.Bottom(-10, 8, 720, 48));
        var name = logo.Text("<i><b>BACKBLAST</b></i>", 122, Place.Row(10, 120), Color.Hex(0xFFF1A0)).Edged(8);
        (name.BottomColor, name.Tracking) = (Palette.Orange, 0.012f);
        return holder;
    }

    /// <summary>Covers the screen with slowly turning rays of some colour.</summary>
    public static void Backdrop(this Element parent, Color color)
    {
        parent.Tint(Place.Fill(), Color.Blend(color, Palette.Ink, 0.55f), Color.Blend(color, Palette.Ink, 0.85f));
        var rays = parent.Icon(Sunburst, Place.Center(0, 40, 2400, 2400), color.WithAlpha(0.09f)).Element;
        // A full turn takes 90 seconds, but with 12 equal rays the picture repeats every 30
        // degrees, or 7.5 seconds.
        rays.EachFrame(() => rays.Angle = Time.UnscaledNow * RayDegreesPerSecond % 360);
        parent.Icon(Surfaces.Glow, Place.Center(0, 40, 1300, 800), color.WithAlpha(0.3f));
    }

    /// <summary>What the loader scene and the menu's loading screen both show.</summary>
    public static void LoadingPicture(this Element parent)
    {
        parent.Backdrop(Palette.Blue);
        parent.Logo(Place.Center(0, 60, 760, 190));
        parent.Text("LOADING", 24, Place.Center(0, -150, 400, 30), Palette.Muted).Tracking = 0.25f;
        var track = parent.Box(Place.Center(0, -190, 360, 10), Palette.Ink.WithAlpha(0.7f), corner: 5).Element;
        var spark = track.Box(Place.Fill(), Palette.Orange, corner: 5).Element;
        spark.EachFrame(() =>
        {
            // Both ends of the spark run the same eased course, the left one 0.4 behind. At phase
            // 0.5 they stand at SmoothStep of 0.3 and 0.7, so the bar spans about 0.22 to 0.78 of
            // the track. At phases 0 and 1 the ends meet, which hides the jump back.
            var phase = Time.UnscaledNow * SparkCrossingsPerSecond % 1;
            spark.AnchorMin.X = Maths.SmoothStep(0, 1, phase * 1.4f - 0.4f);
            spark.AnchorMax.X = Maths.SmoothStep(0, 1, phase * 1.4f);
        });
    }

    private static void Streak(this Element parent, Place place)
    {
        var streak = parent.Group("Streak", place);
        var trail = streak.Icon(Surfaces.Fade, Place.Fill(0, 19, 78, 19), Palette.Orange).Element;
        trail.Angle = 180;
        streak.Icon(Icons.Rocket, Place.Right(18, 0, 68, 68)).Edged(4).Element.Angle = -45;
    }

    private static Sprite DrawSunburst()
    {
        var figure = new Figure();
        for (var ray = 0; ray < Rays; ray++)
        {
            // A ray is a triangle from the middle that fills half of its step: ray 1 covers 30 to
            // 45 degrees, and the gap up to 60 stays empty.
            figure.Fill($"0,0 {Rim(ray)} {Rim(ray + 0.5f)}");
        }

        return FigureSheet.Draw("Sunburst", [(figure, new Rect(-100, -100, 200, 200))], texelsPerUnit: 1, spread: 3)[0];

        static string Rim(float ray) =>
            $"{100 * Maths.Cos(ray * 360 / Rays):F2},{100 * Maths.Sin(ray * 360 / Rays):F2}";
    }
}
