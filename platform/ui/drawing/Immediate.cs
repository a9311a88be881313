namespace Backblast.Platform;

/// <summary>
/// Drawing for <c>OnImmediateDraw</c>: it lasts one frame and lies beneath every canvas. Rectangles are in pixels from
/// the bottom left.
/// </summary>
public static class Immediate
{
    /// <summary>Stretches a picture over a rectangle, or with no picture fills the rectangle.</summary>
    public static void Draw(Sprite? sprite, Rect area, Color tint) =>
        UiSystem.Current.ImmediateItems.Add(new(area, tint, sprite, Text: null));

    /// <summary>Writes a line of white text, as large as fits.</summary>
    public static void Label(Rect area, string text) =>
        UiSystem.Current.ImmediateItems.Add(new(area, Color.White, Sprite: null, text));
}
