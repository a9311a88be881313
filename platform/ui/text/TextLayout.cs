/*
 * Turns a text block into placed letters, then draws them as sprites for a given layer of ink.
 * Arrange runs Flow at smaller and smaller sizes until the text fits; Flow reads tags and
 * characters, Append and AppendLetter move a pen along the current line, and EndLine aligns each
 * finished line. Lines are first hung below y 0, and Arrange then lifts them all into the box,
 * with y pointing up. Draw uses the letters of the last Arrange, which must come first, and may be
 * repeated for several layers.
 */
using System.Runtime.InteropServices;

namespace Backblast.Platform;

/// <summary>Places the letters of a rich text in a box, shrinking them until they fit, and draws them.</summary>
internal sealed class TextLayout
{
    private const float ItalicSlant = 0.2f;
    private const float BoldTexels = 1.2f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestShrink = 0.2f;

    private readonly List<Letter> _letters = [];
    private TextBlock _block;

    public int LineCount { get; private set; }

    /// <summary>The size of the text, from the last baseline to the top of the first line's capitals.</summary>
    public Vector2 Extent { get; private set; }

    public void Arrange(in TextBlock block)
    {
        // Blocks compare by value, so asking again with the same text and measures costs no new
        // layout.
        if (block == _block)
        {
            return;
        }

        _block = block;
        var shrink = 1f;
        Flow(shrink);
        // Each try flows the text afresh, since smaller letters may wrap elsewhere. The last try
        // is at about 0.19 of the full size, and text that is still too big is left to overflow.
        while (shrink > SmallestShrink && (Extent.X > block.Box.X || Extent.Y > block.Box.Y))
        {
            Flow(shrink *= ShrinkStep);
        }

        // With a box 100 high, an extent of 40 and an alignment of 0.5, this is 70, which puts the
        // last baseline at 30.
        var top = (block.Box.Y - Extent.Y) * block.Alignment.Y + Extent.Y;
        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters))
        {
            letter.Origin.Y += top;
        }
    }

    public void Draw(UiDrawList list, in InkLayer layer)
    {
        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters))
        {
            var sprite = letter.Glyph.Sprite;
            // Letters are drawn from one size of sprite, so a larger scale spreads the same texels
            // over more units.
            var texelsPerUnit = Typeface.TexelsPerUnit / letter.Scale;
            var corner = letter.Origin + new Vector2(0, letter.Glyph.Bottom * letter.Scale);
            var quad = sprite.Over(corner, sprite.Size / texelsPerUnit);
            if (letter.Style.IsItalic)
            {
                // The pivot at half the height of a capital lets the letter lean about its middle
                // rather than drift to the right.
                quad = Slanted(quad, letter.Origin.Y + Typeface.CapitalHeight / 2 * letter.Scale);
            }

            list.Add(sprite, quad, InkOf(letter, layer, texelsPerUnit));
        }
    }

    private static Ink InkOf(in Letter letter, in InkLayer layer, float texelsPerUnit)
    {
        // The layer's growth is in the text's units and is converted, while the bold part is
        // already in texels and so thickens in proportion to the letter.
        var grow = layer.Grow * texelsPerUnit + (letter.Style.IsBold ? BoldTexels : 0);
        var ink = layer.Ink.Spread(letter.Glyph.Sprite, grow, layer.Blur * texelsPerUnit);
        (ink.BottomY, ink.TopY) = (letter.Origin.Y, letter.Origin.Y + Typeface.CapitalHeight * letter.Scale);
        // A colour from a tag applies to the face alone, and keeps the layer's alpha so that faded
        // text stays faded.
        if (layer.IsFace && letter.Style.Color is { } color)
        {
            ink.Top = ink.Bottom = color.WithAlpha(ink.Top.A);
        }

        return ink;
    }

    private static Quad Slanted(in Quad quad, float pivotY)
    {
        // With the pivot at 50, a quad from 0 to 100 moves 10 to the left and has a slant of 20.
        var shift = new Vector2((quad.Min.Y - pivotY) * ItalicSlant, 0);
        var slant = (quad.Max.Y - quad.Min.Y) * ItalicSlant;
        return quad with { Min = quad.Min + shift, Max = quad.Max + shift, Slant = slant };
    }

    private void Flow(float shrink)
    {
        _letters.Clear();
        (LineCount, Extent) = (0, Vector2.Zero);
        var text = _block.Text.AsSpan();
        var style = default(TextStyle);
        var line = default(Line);
        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // A tag that the style does not accept is not skipped: its "<" and the rest are laid
            // out as letters. For an accepted one, i lands on the ">" and the loop steps past it.
            if (tagLength > 0 && style.After(text.Slice(i + 1, tagLength - 1)) is { } changed)
            {
                (style, i) = (changed, i + tagLength);
            }
            else
            {
                Append(ref line, text[i], style, (style.Size ?? _block.Size) * shrink / Typeface.UnitsPerEm);
            }
        }

        // The last line has no break to end it. Empty text still counts as one line, a capital
        // high.
        EndLine(line.First, _letters.Count, _block.Size * shrink / Typeface.UnitsPerEm);
    }

    private void Append(ref Line line, char character, in TextStyle style, float scale)
    {
        if (character == '\n')
        {
            EndLine(line.First, _letters.Count, scale);
            line = new Line { First = _letters.Count, WordStart = _letters.Count };
        }
        else if (character == ' ')
        {
            // A space only moves the pen and adds no letter, so spaces at the end of a line do not
            // count in its width.
            line.Pen += (Typeface.SpaceWidth + _block.Tracking * Typeface.UnitsPerEm) * scale;
            line.WordStart = _letters.Count;
        }
        else
        {
            AppendLetter(ref line, Typeface.GlyphOf(character), style, scale);
        }
    }

    private void AppendLetter(ref Line line, Glyph glyph, in TextStyle style, float scale)
    {
        // Only letters within one word are kerned; at the start of a word, the last letter belongs
        // to the word or line before.
        if (_letters.Count > line.WordStart)
        {
            line.Pen -= _letters[^1].Glyph.KerningBefore(glyph) * scale;
        }

        _letters.Add(new Letter { Glyph = glyph, Origin = new(line.Pen, 0), Scale = scale, Style = style });
        line.Pen += (glyph.Width + Typeface.LetterGap + _block.Tracking * Typeface.UnitsPerEm) * scale;
        // A word that begins its line is never broken. It runs past the box, and the excess in the
        // extent makes Arrange shrink the text.
        if (!_block.Wraps || _letters[^1].Right <= _block.Box.X || line.WordStart == line.First)
        {
            return;
        }

        // Only the words before this one end here. The current word moves to the new line, still
        // unaligned: in a box 100 wide, a word from 80 to 105 goes to 0 to 25.
        EndLine(line.First, line.WordStart, scale);
        var indent = _letters[line.WordStart].Origin.X;
        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters)[line.WordStart..])
        {
            letter.Origin.X -= indent;
        }

        (line.First, line.Pen) = (line.WordStart, line.Pen - indent);
    }

    /// <summary>Aligns a run of letters and hangs it below the lines before it.</summary>
    private void EndLine(int first, int end, float scaleIfEmpty)
    {
        // Each letter must pass through here once per flow, as its origin is moved by the
        // alignment and the drop.
        var letters = CollectionsMarshal.AsSpan(_letters)[first..end];
        var scale = letters.IsEmpty ? scaleIfEmpty : 0;
        foreach (ref var letter in letters)
        {
            scale = MathF.Max(scale, letter.Scale);
        }

        // The width is read before the letters move, while their positions still count from the
        // line's start.
        var width = letters.IsEmpty ? 0 : letters[^1].Right;
        // The largest letter sets the drop for the whole line.
        var drop = (LineCount++ == 0 ? Typeface.CapitalHeight : Typeface.LineHeight) * scale;
        Extent = new(MathF.Max(Extent.X, width), Extent.Y + drop);
        foreach (ref var letter in letters)
        {
            letter.Origin += new Vector2((_block.Box.X - width) * _block.Alignment.X, -Extent.Y);
        }
    }

    private struct Line
    {
        public int First;
        /// <summary>
        /// The index in the letters where the current word starts, equal to their count when it has
        /// none yet.
        /// </summary>
        public int WordStart;
        public float Pen;
    }

    private struct Letter
    {
        public Glyph Glyph;
        public Vector2 Origin;
        public float Scale;
        public TextStyle Style;

        /// <summary>
        /// Leaves out the gap and tracking after the letter, so they do not push a line's last
        /// letter over the edge.
        /// </summary>
        public readonly float Right => Origin.X + Glyph.Width * Scale;
    }
}
