/*
 * Draws a set of sprites once, when the class is initialized, and hands each out through a
 * property. Sheet starts from figures keyed by property name; Draw passes them together to
 * FigureSheet and joins the sprites that come back to the same keys. A property reads its sprite
 * through Named, which uses the property's own name as the key. A new icon therefore needs both an
 * entry in the table and a property of that name. Colour comes from the Image that shows the
 * sprite, as in Widgets.Icon.
 */
using System.Runtime.CompilerServices;

namespace Backblast.Content;

/// <summary>The interface's white pictograms, each drawn in a square of 100 and sharp at any size.</summary>
public static class Icons
{
    /// <summary>
    /// Gives each frame of 100 units 72 texels a side.
    /// </summary>
    private const float TexelsPerUnit = 0.72f;
    /// <summary>
    /// Counted in texels, so at 0.72 texels a unit it reaches about 14 units.
    /// </summary>
    private const int Spread = 10;

    /// <summary>
    /// In the strings, a bar parts separate outlines, and each point is x,y with an optional third
    /// number that rounds its corner. Y runs up, so Arrow has its tip at 50,98. A closing z joins a
    /// stroke's end to its start, as in Crate's frame. The order of calls matters, because Cut
    /// takes away only from what is already drawn: Gift cuts the band out of its box first and adds
    /// the bow afterwards, which keeps the bow whole. Setting a key twice raises no error; the
    /// later figure replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Sheet = Draw(new()
    {
        [nameof(Play)] = new Figure().Fill("20,2,10 96,50,10 20,98,10"),
        [nameof(Skip)] = new Figure().Fill("6,8,8 72,50,8 6,92,8|74,12,4 92,12,4 92,88,4 74,88,4"),
        [nameof(Back)] = new Figure().Stroke(19, "66,90 28,50 66,10"),
        [nameof(Close)] = new Figure().Stroke(19, "14,14 86,86|14,86 86,14"),
        [nameof(Check)] = new Figure().Stroke(19, "9,52 37,24 91,80"),
        [nameof(Plus)] = new Figure().Stroke(22, "8,50 92,50|50,8 50,92"),
        [nameof(Menu)] = new Figure().Stroke(15, "8,20 92,20|8,50 92,50|8,80 92,80"),
        [nameof(Lock)] = new Figure().Fill("13,2,9 87,2,9 87,58,9 13,58,9").Stroke(12, "30,50 30,91,20 70,91,20 70,50")
            .Cut(hole => hole.Disc(50, 36, 9).Stroke(8, "50,36 50,15")),
        [nameof(Grid)] = new Figure().Fill("5,5,7 45,5,7 45,45,7 5,45,7|55,5,7 95,5,7 95,45,7 55,45,7")
            .Fill("5,55,7 45,55,7 45,95,7 5,95,7|55,55,7 95,55,7 95,95,7 55,95,7"),
        [nameof(Cart)] = new Figure().Stroke(10, "0,89 18,89 33,31 88,31").Fill("20,78 100,78,4 89,44,4 29,44")
            .Disc(38, 12, 10).Disc(79, 12, 10),
        [nameof(Upgrade)] = new Figure().Fill("50,98 92,66 92,42 50,74 8,42 8,66")
            .Fill("50,58 92,26 92,2 50,34 8,2 8,26"),
        [nameof(Flag)] = new Figure().Stroke(11, "15,0 15,100").Fill("15,94 96,94 77,67 96,40 15,40"),
        [nameof(Video)] = new Figure().Fill("0,12,16 100,12,16 100,88,16 0,88,16")
            .Cut(hole => hole.Fill("37,27,3 74,50,3 37,73,3")),
        [nameof(Gift)] = new Figure().Fill("12,2,5 88,2,5 88,46 12,46|4,53,3 96,53,3 96,74,3 4,74,3")
            .Cut(band => band.Stroke(10, "50,-5 50,80")).Fill("48,79 22,79,6 24,102,9|52,79 78,79,6 76,102,9"),
        [nameof(Rocket)] = new Figure().Fill("98,98 62,88,10 44,66 66,44 88,62,10|41,60 16,30 30,16 60,41")
            .Fill("36,52 14,50 0,34 26,26|52,36 50,14 34,0 26,26|18,24 4,4 24,18"),
        [nameof(Launcher)] = new Figure().Fill("8,50 70,50 70,67 8,67|0,43 16,50 16,67 0,74|30,60 30,80 44,80 44,60")
            .Fill("66,52 78,44,3 100,58.5,2 78,73,3 66,65").Stroke(10, "33,55 28,24|55,55 55,30"),
        [nameof(Helmet)] = new Figure().Fill("10,36 10,88,39 90,88,39 90,36|0,28,3 100,28,3 94,42 6,42")
            .Stroke(7, "22,34 30,8,12 70,8,12 78,34").Cut(badge => badge.Star(50, 60, 17, 7.5f, 5)),
        [nameof(Skull)] = new Figure().Disc(50, 57, 42).Fill("26,0,6 74,0,6 74,35 26,35").Cut(holes => holes
            .Disc(32, 51, 12).Disc(68, 51, 12).Fill("50,41 43,27 57,27").Stroke(5, "42,-5 42,15|58,-5 58,15")),
        [nameof(Crate)] = new Figure().Stroke(14, "11,11 89,11 89,89 11,89 z").Stroke(12, "12,12 88,88|12,88 88,12"),
        [nameof(Star)] = new Figure().Star(50, 46, 52, 24, 5),
        [nameof(Crosshair)] = new Figure().Ring(50, 50, 34, 9).Disc(50, 50, 7)
            .Stroke(9, "50,0 50,30|50,70 50,100|0,50 30,50|70,50 100,50"),
        [nameof(Sight)] = new Figure().Ring(50, 50, 44, 4).Cut(gaps => gaps.Stroke(26, "50,-5 50,105|-5,50 105,50"))
            .Stroke(4, "50,0 50,16|50,84 50,100|0,50 16,50|84,50 100,50"),
        [nameof(Arrow)] = new Figure().Fill("50,98,5 94,6,5 50,28 6,6,5"),
        [nameof(Marker)] = new Figure().Fill("50,8,8 96,86,8 4,86,8"),
        [nameof(Mouse)] = new Figure().Stroke(8, "20,4,28 80,4,28 80,96,28 20,96,28 z")
            .Fill("20,52 50,52 50,96 20,96,28").Stroke(6, "20,52 80,52"),
        [nameof(Reload)] = new Figure().Ring(50, 48, 36, 16).Cut(gap => gap.Fill("50,48 105,48 105,105 52,105"))
            .Fill("46,104,2 78,82,2 46,60,2"),
        [nameof(Shield)] = new Figure().Fill("50,100 92,84,4 92,26,22 50,0,4 8,26,22 8,84,4")
            .Cut(half => half.Fill("50,85 79,74 79,33,16 50,15")),
        [nameof(Range)] = new Figure().Stroke(14, "20,50 80,50").Fill("0,50 32,80 32,20|100,50 68,80 68,20"),
        [nameof(Bolt)] = new Figure().Fill("64,100 14,42 44,42 36,0 86,60 56,60"),
        [nameof(Burst)] = new Figure().Star(50, 50, 51, 29, 9),
        [nameof(Disc)] = new Figure().Disc(50, 50, 50),
        [nameof(Ring)] = new Figure().Ring(50, 50, 45, 10),
    });

    public static Sprite Play => Named();
    public static Sprite Skip => Named();
    public static Sprite Back => Named();
    public static Sprite Close => Named();
    public static Sprite Check => Named();
    public static Sprite Plus => Named();
    public static Sprite Menu => Named();
    public static Sprite Lock => Named();
    public static Sprite Grid => Named();
    public static Sprite Cart => Named();
    public static Sprite Upgrade => Named();
    public static Sprite Flag => Named();
    public static Sprite Video => Named();
    public static Sprite Gift => Named();
    public static Sprite Rocket => Named();
    public static Sprite Launcher => Named();
    public static Sprite Helmet => Named();
    public static Sprite Skull => Named();
    public static Sprite Crate => Named();
    public static Sprite Star => Named();
    public static Sprite Crosshair => Named();
    public static Sprite Sight => Named();

    /// <summary>Points up.</summary>
    public static Sprite Arrow => Named();

    /// <summary>Points down.</summary>
    public static Sprite Marker => Named();

    public static Sprite Mouse => Named();
    /// <summary>
    /// Serves as the loading spinner too: Widgets.Spinner turns it 300 degrees a second, a full
    /// turn in 1.2 seconds.
    /// </summary>
    public static Sprite Reload => Named();
    public static Sprite Shield => Named();
    public static Sprite Range => Named();
    public static Sprite Bolt => Named();
    public static Sprite Burst => Named();
    /// <summary>
    /// Fills its frame from edge to edge, so Widgets.Coin can layer two of them and set the inner
    /// one's size by margin alone.
    /// </summary>
    public static Sprite Disc => Named();
    public static Sprite Ring => Named();

    /// <summary>
    /// The compiler passes in the calling property's name, so Play looks up "Play". Call it without
    /// an argument, and only from a property that has an entry in the table: a missing one still
    /// compiles, but throws KeyNotFoundException when the property is read.
    /// </summary>
    private static Sprite Named([CallerMemberName] string name = "") => Sheet[name];

    private static Dictionary<string, Sprite> Draw(Dictionary<string, Figure> figures)
    {
        var frame = new Rect(0, 0, 100, 100);
        // The one frame shared by all figures keeps their scale and centring alike, so icons swap
        // without a change of place.
        var sprites = FigureSheet.Draw("Icons", [.. figures.Values.Select(f => (f, frame))], TexelsPerUnit, Spread);
        // Pairs by position, which relies on the sprites coming back in the order of the figures.
        // Keys and Values of an unchanged dictionary run in the same order, so nothing may be
        // added or removed between the two reads.
        return figures.Keys.Zip(sprites).ToDictionary();
    }
}
