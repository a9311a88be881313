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
    public Vector2 ScreenCenter => Vector2.Transform(Extent / 2, Placement.ToScreen);

    internal Placement Placement { get; private set; }

    internal void PlaceIn(in Placement parent)
    {
        var span = (AnchorMax - AnchorMin) * parent.Extent;
        var extent = Vector2.Max(span + Size, Vector2.Zero);
        var toParent = Matrix3x2.CreateTranslation(-Pivot * extent) * Matrix3x2.CreateScale(Scale);
        if (Angle != 0)
        {
            toParent *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        }

        toParent.Translation += AnchorMin * parent.Extent + Pivot * span + Position;
        Placement = new(toParent * parent.ToScreen, extent, parent.Clip, parent.Opacity * Opacity);
    }
}
