namespace Backblast.Platform;

/// <summary>
/// Shows part of a larger child, which the wheel or a drag moves and which follows the focus. The content is anchored,
/// and has its pivot, at the top left.
/// </summary>
public sealed class ScrollView : Component
{
    private const float UnitsPerNotch = 80;
    private const float RevealMargin = 16;

    public Element Content = null!;

    /// <summary>Whether a drag or the wheel moves the content across; the focus and scripts always may.</summary>
    public bool ScrollsHorizontally = true;

    /// <summary>Whether a drag or the wheel moves the content up and down; the focus and scripts always may.</summary>
    public bool ScrollsVertically = true;

    /// <summary>How far the view has moved right and down over the content.</summary>
    public Vector2 Offset
    {
        get => new(-Content.Position.X, Content.Position.Y);
        private set
        {
            var offset = Vector2.Clamp(value, Vector2.Zero, Range);
            Content.Position = new(-offset.X, offset.Y);
        }
    }

    /// <summary>
    /// How far the view has moved across the content as it now stands, from 0 at the left to 1 at the right; 0 while
    /// it all fits across.
    /// </summary>
    public float HorizontalPosition
    {
        get => FreshRange.X > 0 ? Offset.X / FreshRange.X : 0;
        set => Offset = Offset with { X = Maths.Clamp01(value) * FreshRange.X };
    }

    /// <summary>
    /// How far the view stands from the bottom of the content as it now stands, from 1 at the top to 0 at the
    /// bottom; 1 while it all fits.
    /// </summary>
    public float VerticalPosition
    {
        get => FreshRange.Y > 0 ? 1 - Offset.Y / FreshRange.Y : 1;
        set => Offset = Offset with { Y = (1 - Maths.Clamp01(value)) * FreshRange.Y };
    }

    internal bool CanScroll => (ScrollsHorizontally && Range.X > 0) || (ScrollsVertically && Range.Y > 0);

    private Placement View => Object.Require<Element>().Placement;

    private Vector2 Range => Vector2.Max(Content.Extent - View.Extent, Vector2.Zero);

    private Vector2 FreshRange => Vector2.Max(Content.Now.Extent - View.Extent, Vector2.Zero);

    /// <summary>The wheel scrolls down the content or, where it all fits that way, across.</summary>
    internal void Turn(float notches) =>
        Offset -= (ScrollsVertically && Range.Y > 0 ? Vector2.UnitY : ScrollsHorizontally ? Vector2.UnitX : default)
            * notches * UnitsPerNotch;

    internal void Drag(Vector2 pixels) => Move(pixels, ScrollsHorizontally, ScrollsVertically);

    /// <summary>Scrolls no further than it takes to show an element of the content.</summary>
    public void Reveal(Element element)
    {
        var (view, target) = (View.ScreenRect, element.ScreenRect);
        var margin = RevealMargin * View.PixelsPerUnit;
        var shortfall = new Vector2(
            Shortfall(view.X, view.Width, target.X - margin, target.Width + 2 * margin),
            Shortfall(view.Y, view.Height, target.Y - margin, target.Height + 2 * margin));
        Move(shortfall, across: true, down: true);
    }

    /// <summary>Moves the content as a pointer would that travels so many pixels, along the ways allowed.</summary>
    private void Move(Vector2 pixels, bool across, bool down)
    {
        var step = new Vector2(-pixels.X, pixels.Y) / View.PixelsPerUnit;
        Offset += new Vector2(across ? step.X : 0, down ? step.Y : 0);
    }

    private static float Shortfall(float viewStart, float viewLength, float start, float length) =>
        start < viewStart ? viewStart - start : MathF.Min(viewStart + viewLength - start - length, 0);
}
