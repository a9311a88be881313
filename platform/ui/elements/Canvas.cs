namespace Backblast.Platform;

/// <summary>
/// The root of a tree of elements, covering the screen. Its units are scaled so that the reference size just fits the
/// window; a wider or taller window gives it more room.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Canvases with a higher order lie on top.</summary>
    public int Order;

    public float PixelsPerUnit => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The whole screen, in this canvas's units.</summary>
    public Vector2 Extent => Screen.Size / PixelsPerUnit;

    protected override void OnEnable() => UiSystem.Current.Add(this);

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
