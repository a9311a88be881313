/*
 * Strokes every letterform into a figure, draws the figures as one sheet of distance fields and
 * files the glyphs by character code. The static initializer does all this once, so GlyphOf is
 * only a table lookup.
 */
namespace Backblast.Platform;

/// <summary>The printable ASCII letters as distance fields, drawn once, when text is first shown.</summary>
internal static class Typeface
{
    public const float CapitalHeight = 100;
    public const float UnitsPerEm = 140;
    public const float LineHeight = 172;
    public const float SpaceWidth = 28;
    public const float LetterGap = 13;
    public const float TexelsPerUnit = 0.6f;

    private const int Spread = 10;

    private static readonly Glyph?[] Glyphs = DrawGlyphs();

    /// <summary>A character that the typeface lacks shows as a question mark.</summary>
    public static Glyph GlyphOf(char character) =>
        (character < Glyphs.Length ? Glyphs[character] : null) ?? Glyphs['?']!;

    private static Glyph?[] DrawGlyphs()
    {
        var figures = Array.ConvertAll(Letterforms.All, form => Framed(new Figure().Stroke(form.Pen, form.Strokes)));
        var sprites = FigureSheet.Draw("Typeface", figures, TexelsPerUnit, Spread);
        // One slot per ASCII code, 0 to 127; a code without a letterform stays null, which GlyphOf
        // turns into the question mark.
        var glyphs = new Glyph?[128];
        for (var i = 0; i < sprites.Length; i++)
        {
            // Relies on figures and sprites keeping the order of Letterforms.All, so that one
            // index joins them.
            glyphs[Letterforms.All[i].Character] = new Glyph(figures[i].Figure, figures[i].Frame, sprites[i]);
        }

        return glyphs;
    }

    private static (Figure Figure, Rect Frame) Framed(Figure figure)
    {
        var (min, max) = figure.Extent();
        return (figure, Rect.Between(min, max));
    }
}
