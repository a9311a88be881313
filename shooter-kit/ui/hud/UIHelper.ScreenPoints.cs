namespace Tamblor.Brask.Scripts;

public static partial class UIHelper
{
    /// <summary>Where the element's pivot stands, in pixels from the screen's bottom left, as last laid out.</summary>
    /// <remarks>Read against the parent's laid-out rectangle, which is taken to be neither turned nor scaled.</remarks>
    public static Vector2 ScreenPosition(Element element)
    {
        var (origin, pixelsPerUnit, extent) = ParentFrame(element);
        return origin + PivotInParent(element, extent) * pixelsPerUnit;
    }

    /// <summary>Moves the element so that its pivot stands at the pixel.</summary>
    public static void SetScreenPosition(Element element, Vector2 pixel)
    {
        var (origin, pixelsPerUnit, extent) = ParentFrame(element);
        element.Position += (pixel - origin) / pixelsPerUnit - PivotInParent(element, extent);
    }

    private static Vector2 PivotInParent(Element element, Vector2 parentExtent) =>
        (element.AnchorMin + element.Pivot * (element.AnchorMax - element.AnchorMin)) * parentExtent + element.Position;

    /// <summary>The parent's bottom left in pixels, its pixels to a unit, and its size in units.</summary>
    private static (Vector2 Origin, float PixelsPerUnit, Vector2 Extent) ParentFrame(Element element)
    {
        if (element.Object.Parent?.Get<Element>() is { Extent.X: > 0 } parent)
        {
            var rect = parent.ScreenRect;
            return (rect.Min, rect.Width / parent.Extent.X, parent.Extent);
        }

        return element.Object.GetInParents<Canvas>() is { } canvas
            ? (Vector2.Zero, canvas.PixelsPerUnit, canvas.Extent)
            : (Vector2.Zero, 1, Screen.Size);
    }
}
