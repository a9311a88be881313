/*
 * Measures each figure into its own distance field, packs the fields into rows, and copies them
 * into one byte array that becomes the texture. Fields, places and sprites share the order of the
 * figures passed in, so a sprite is found by its figure's index. Each field carries a margin of
 * the spread on every side, which Measure adds and the sprite's region leaves out.
 */
namespace Backblast.Platform;

/// <summary>Turns figures into distance-field sprites that share one texture.</summary>
public static class FigureSheet
{
    private const int SheetWidth = 1024;

    /// <summary>Draws each figure's frame at so many texels to its unit, rounded up to whole texels.</summary>
    public static Sprite[] Draw(
        string name, IReadOnlyList<(Figure Figure, Rect Frame)> figures, float texelsPerUnit, int spread)
    {
        var fields = new DistanceField[figures.Count];
        for (var i = 0; i < fields.Length; i++)
        {
            fields[i] = Measure(figures[i].Figure, figures[i].Frame, texelsPerUnit, spread);
        }

        var places = Pack(fields, out var width, out var height);
        var pixels = new byte[width * height];
        for (var i = 0; i < fields.Length; i++)
        {
            // The slice starts at the field's corner, and the sheet's width as stride steps down
            // its rows. Texels between fields stay 0, the same byte as far outside a figure.
            fields[i].CopyTo(pixels.AsSpan(places[i].Y * width + places[i].X), width);
        }

        var texture = new Texture(name, width, height, pixels);
        var sprites = new Sprite[fields.Length];
        for (var i = 0; i < sprites.Length; i++)
        {
            // A field placed at (1, 1) with a spread of 4 has its region start at (5, 5).
            var (x, y) = (places[i].X + spread, places[i].Y + spread);
            var region = new Rect(x, y, fields[i].Width - 2 * spread, fields[i].Height - 2 * spread);
            sprites[i] = new Sprite(texture, region) { Spread = spread };
        }

        return sprites;
    }

    private static DistanceField Measure(Figure figure, Rect frame, float texelsPerUnit, int spread)
    {
        // The order matters: the frame's corner goes to the origin, is scaled there, and only then
        // moves in by the margin, which is already in texels.
        var toGrid = Matrix3x2.CreateTranslation(-frame.X, -frame.Y)
            * Matrix3x2.CreateScale(texelsPerUnit)
            * Matrix3x2.CreateTranslation(spread, spread);
        // A frame 50.5 wide at 0.5 texels to the unit takes 26 texels, or 34 with a spread of 4.
        var width = (int)MathF.Ceiling(frame.Width * texelsPerUnit) + 2 * spread;
        var height = (int)MathF.Ceiling(frame.Height * texelsPerUnit) + 2 * spread;
        return new(figure, toGrid, width, height, spread);
    }

    /// <summary>Lays the fields out in rows, with a clear texel around each.</summary>
    private static (int X, int Y)[] Pack(DistanceField[] fields, out int width, out int height)
    {
        var places = new (int X, int Y)[fields.Length];
        var (x, y) = (1, 1);
        (width, height) = (1, 1);
        for (var i = 0; i < fields.Length; i++)
        {
            // A field that would leave no clear column within the sheet's width starts a new row,
            // below the tallest field so far. After widths of 500 and 500, x is 1003, so a field
            // 100 wide moves down. One wider than the sheet gets a row to itself and widens the
            // texture.
            if (x + fields[i].Width >= SheetWidth)
            {
                (x, y) = (1, height);
            }

            places[i] = (x, y);
            x += fields[i].Width + 1;
            (width, height) = (Math.Max(width, x), Math.Max(height, y + fields[i].Height + 1));
        }

        return places;
    }
}
