namespace Backblast.Platform;

/// <summary>
/// The root of a tree of elements. On the screen its units are scaled so that the reference size just fits the window;
/// a wider or taller window gives it more room. In the world it lies in the x-y plane of its object, a unit to each of
/// the object's own, as large as its object's element. A canvas within another's tree is only a part of that one.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Canvases with a higher order lie on top. Every canvas in the world lies beneath those on the screen.</summary>
    public int Order;

    public bool IsInWorld;

    /// <summary>
    /// The camera through which a canvas in the world is seen and clicked; without one the main camera, or else the
    /// topmost. The canvas shows only if that camera shows its object's layer.
    /// </summary>
    public Camera? ViewedBy;

    public float PixelsPerUnit => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The whole screen, in this canvas's units.</summary>
    public Vector2 Extent => Screen.Size / PixelsPerUnit;

    /// <summary>The camera that shows a canvas in the world, if one does.</summary>
    internal Camera? Eye
    {
        get
        {
            var camera = ViewedBy is { IsRunning: true } given ? given : Camera.Main ?? Camera.Topmost;
            return camera is not null && camera.Shows(Object) ? camera : null;
        }
    }

    /// <summary>Whether it lies within another canvas's tree.</summary>
    internal bool IsNested => Object.Parent?.GetInParents<Canvas>() is not null;

    /// <summary>Where a point of the canvas's plane shows; nowhere, at the centre, with no camera.</summary>
    internal Vector2 PlaneToPixel(Vector2 point)
    {
        var pixel = Eye?.WorldToScreenPoint(Vector3.Transform(new Vector3(point, 0), Object.WorldMatrix));
        return pixel is { } shown ? new(shown.X, shown.Y) : Screen.Size / 2;
    }

    /// <summary>The point of the canvas's plane that a pixel shows, if it shows the plane ahead of the camera.</summary>
    internal bool TryPixelToPlane(Vector2 pixel, out Vector2 point)
    {
        point = default;
        if (Eye is not { } camera || !Matrix4x4.Invert(Object.WorldMatrix, out var toPlane))
        {
            return false;
        }

        var ray = camera.ScreenPointToRay(pixel);
        var normal = Object.Forward;
        var facing = Vector3.Dot(ray.Direction, normal);
        var distance = facing == 0 ? -1 : Vector3.Dot(Object.Position - ray.Origin, normal) / facing;
        if (distance < 0)
        {
            return false;
        }

        var local = Vector3.Transform(ray.PointAt(distance), toPlane);
        point = new(local.X, local.Y);
        return true;
    }

    protected override void OnEnable() => UiSystem.Current.Add(this);

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
