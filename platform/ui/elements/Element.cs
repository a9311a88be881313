namespace Backblast.Platform;

/// <summary>
/// A rectangle of the interface, placed against its parent's. Anchors are fractions of the parent from its bottom left;
/// apart, they stretch the element. Later siblings lie on top of earlier ones, and children on top of their parent.
/// </summary>
public sealed class Element : Component
{
    public Vector2 AnchorMin = new(0.5f);
    public Vector2 AnchorMax = new(0.5f);

    /// <summary>
    /// The point of the element, as a fraction of it, that is placed and that it turns and scales about.
    /// </summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position;

    /// <summary>The size, added to the span between the anchors.</summary>
    public Vector2 Size;

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle;

    public float Scale = 1;

    /// <summary>Fades the element and all below it.</summary>
    public float Opacity = 1;

    /// <summary>The size in canvas units, as last laid out.</summary>
    public Vector2 Extent => Placement.Extent;

    /// <summary>The pixels that the element spans, as last laid out.</summary>
    public Rect ScreenRect => Placement.ScreenRect;

    /// <summary>The centre in pixels, as last laid out.</summary>
    public Vector2 ScreenCenter => Placement.ToPixel(Extent / 2);

    /// <summary>
    /// Where the pivot shows, in pixels, as the element now stands. Setting it moves the element there within its
    /// plane, whatever its anchors; on a canvas in the world, to the point that the canvas's camera shows there.
    /// </summary>
    public Vector2 PixelPosition
    {
        get
        {
            var now = Now;
            return now.ToPixel(Pivot * now.Extent);
        }
        set
        {
            var parent = UiSystem.Current.Above(Object);
            if (parent.TryPlanePoint(value, out var point) && Matrix3x2.Invert(parent.ToPlane, out var toParent))
            {
                Position += Vector2.Transform(point, toParent) - PivotIn(parent);
            }
        }
    }

    /// <summary>The pivot as the element now stands: in pixels at depth 0 on a screen canvas, or in the world.</summary>
    public Vector3 PivotPoint
    {
        get
        {
            var now = Now;
            return now.ToSpace(Pivot * now.Extent);
        }
    }

    /// <summary>The corners as the element now stands.</summary>
    public ElementCorners Corners
    {
        get
        {
            var now = Now;
            return new(
                now.ToSpace(Vector2.Zero),
                now.ToSpace(new(0, now.Extent.Y)),
                now.ToSpace(now.Extent),
                now.ToSpace(new(now.Extent.X, 0)));
        }
    }

    internal Placement Placement { get; private set; }

    /// <summary>The placement as the element and those above it now stand, rather than as last laid out.</summary>
    internal Placement Now
    {
        get
        {
            UiSystem.Current.Inside(Object);
            return Placement;
        }
    }

    /// <summary>Whether a pixel falls on the element as it now stands, clipped or not.</summary>
    public bool ContainsPixel(Vector2 pixel) => Now.CoversPixel(pixel);

    internal void PlaceIn(in Placement parent)
    {
        var extent = Vector2.Max((AnchorMax - AnchorMin) * parent.Extent + Size, Vector2.Zero);
        var toParent = Matrix3x2.CreateTranslation(-Pivot * extent) * Matrix3x2.CreateScale(Scale);
        if (Angle != 0)
        {
            toParent *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        }

        toParent.Translation += PivotIn(parent);
        Placement = new(toParent * parent.ToPlane, extent, parent.Clip, parent.Opacity * Opacity)
        {
            World = parent.World,
            Mask = parent.Mask,
        };
    }

    /// <summary>Where the pivot lies in the parent's rectangle.</summary>
    private Vector2 PivotIn(in Placement parent) =>
        AnchorMin * parent.Extent + Pivot * ((AnchorMax - AnchorMin) * parent.Extent) + Position;
}
