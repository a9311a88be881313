namespace Backblast.Platform;

/// <summary>
/// Where layout put a rectangle that runs from zero to its extent, and what it inherits from above. Its canvas's plane
/// is the screen, in pixels, or for a canvas in the world the x-y plane of the canvas object.
/// </summary>
internal readonly record struct Placement(Matrix3x2 ToPlane, Vector2 Extent, Rect Clip, float Opacity)
{
    /// <summary>Reaches as far as a plane ever does: no clip at all.</summary>
    public static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    /// <summary>The canvas in the world whose plane this lies in, or null on the screen.</summary>
    public Canvas? World { get; init; }

    /// <summary>The nearest mask above, which cuts this to its shape.</summary>
    public Element? Mask { get; init; }

    /// <summary>The rectangle around it in its plane, upright, as the clip of what it clips is.</summary>
    public Rect PlaneRect
    {
        get
        {
            var centre = Vector2.Transform(Extent / 2, ToPlane);
            var size = Vector2.Abs(Vector2.TransformNormal(new(Extent.X, 0), ToPlane))
                + Vector2.Abs(Vector2.TransformNormal(new(0, Extent.Y), ToPlane));
            return new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        }
    }

    /// <summary>The pixels around it, upright.</summary>
    public Rect ScreenRect
    {
        get
        {
            if (World is null)
            {
                return PlaneRect;
            }

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 4; corner++)
            {
                var pixel = ToPixel(ElementCorners.Fraction(corner) * Extent);
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }

            return Rect.Between(min, max);
        }
    }

    public float PixelsPerUnit => World is null
        ? new Vector2(ToPlane.M11, ToPlane.M12).Length()
        : Vector2.Distance(ToPixel(Vector2.Zero), ToPixel(Vector2.UnitX));

    /// <summary>Where a point of the element shows, in pixels from the bottom left.</summary>
    public Vector2 ToPixel(Vector2 local)
    {
        var inPlane = Vector2.Transform(local, ToPlane);
        return World is { } canvas ? canvas.PlaneToPixel(inPlane) : inPlane;
    }

    /// <summary>Where a point of the element lies: in pixels (at depth 0) on the screen, or in the world.</summary>
    public Vector3 ToSpace(Vector2 local)
    {
        var inPlane = new Vector3(Vector2.Transform(local, ToPlane), 0);
        return World is { } canvas ? Vector3.Transform(inPlane, canvas.Object.WorldMatrix) : inPlane;
    }

    /// <summary>Whether a pixel shows this element, clipped, within every mask above it.</summary>
    public bool Contains(Vector2 pixel)
    {
        if (!TryPlanePoint(pixel, out var point) || !Clip.Contains(point) || !Covers(point))
        {
            return false;
        }

        return Mask is null || Mask.Placement.Contains(pixel);
    }

    /// <summary>Whether a pixel falls on this element's rectangle, clipped or not.</summary>
    public bool CoversPixel(Vector2 pixel) => TryPlanePoint(pixel, out var point) && Covers(point);

    /// <summary>The same placement, with nothing showing outside it.</summary>
    public Placement Clipped() => this with { Clip = Clip.Intersection(PlaneRect) };

    /// <summary>The same placement, with nothing showing outside its shape.</summary>
    public Placement Masking(Element mask) => Clipped() with { Mask = mask };

    /// <summary>The point of the plane that a pixel shows.</summary>
    public bool TryPlanePoint(Vector2 pixel, out Vector2 point)
    {
        if (World is null)
        {
            point = pixel;
            return true;
        }

        return World.TryPixelToPlane(pixel, out point);
    }

    private bool Covers(Vector2 point)
    {
        if (!Matrix3x2.Invert(ToPlane, out var toLocal))
        {
            return false;
        }

        var local = Vector2.Transform(point, toLocal);
        return local.X >= 0 && local.Y >= 0 && local.X <= Extent.X && local.Y <= Extent.Y;
    }
}
