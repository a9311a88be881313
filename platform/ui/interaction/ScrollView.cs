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

    internal bool CanScroll => Range != Vector2.Zero;

    private Placement View => Object.Require<Element>().Placement;

    private Vector2 Range => Vector2.Max(Content.Extent - View.Extent, Vector2.Zero);

    /// <summary>The wheel scrolls down the content or, where it all fits that way, across.</summary>
    internal void Turn(float notches) =>
        Offset -= (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch;

    internal void Drag(Vector2 pixels) => Offset += new Vector2(-pixels.X, pixels.Y) / View.PixelsPerUnit;

    /// <summary>Scrolls no further than it takes to show an element of the content.</summary>
    public void Reveal(Element element)
    {
        var (view, target) = (View.ScreenRect, element.ScreenRect);
        var margin = RevealMargin * View.PixelsPerUnit;
        Drag(new(
            Shortfall(view.X, view.Width, target.X - margin, target.Width + 2 * margin),
            Shortfall(view.Y, view.Height, target.Y - margin, target.Height + 2 * margin)));
    }

    private static float Shortfall(float viewStart, float viewLength, float start, float length) =>
        start < viewStart ? viewStart - start : MathF.Min(viewStart + viewLength - start - length, 0);
}
