namespace Backblast.Platform;

/// <summary>Where layout put a rectangle that runs from zero to its extent, and what it inherits from above.</summary>
internal readonly record struct Placement(Matrix3x2 ToScreen, Vector2 Extent, Rect Clip, float Opacity)
{
    public Rect ScreenRect
    {
        get
        {
            var centre = Vector2.Transform(Extent / 2, ToScreen);
            var size = Vector2.Abs(Vector2.TransformNormal(new(Extent.X, 0), ToScreen))
                + Vector2.Abs(Vector2.TransformNormal(new(0, Extent.Y), ToScreen));
            return new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        }
    }

    public float PixelsPerUnit => new Vector2(ToScreen.M11, ToScreen.M12).Length();

    public bool Contains(Vector2 pixel)
    {
        if (!Clip.Contains(pixel) || !Matrix3x2.Invert(ToScreen, out var toLocal))
        {
            return false;
        }

        var point = Vector2.Transform(pixel, toLocal);
        return point.X >= 0 && point.Y >= 0 && point.X <= Extent.X && point.Y <= Extent.Y;
    }

    /// <summary>The same placement, with nothing showing outside it.</summary>
    public Placement Clipped() => this with { Clip = Clip.Intersection(ScreenRect) };
}
