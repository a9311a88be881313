namespace Backblast.Content;

/// <summary>
/// Where an element sits in its parent, on a canvas of at least 1280 by 720. Offsets from an edge run inward; offsets
/// from the middle run right and up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size)
{
    public static Place Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    /// <summary>The whole parent, less a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    /// <summary>A strip across the parent, some way below its top.</summary>
    public static Place Row(float y, float height, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(0, -y - height / 2), new(-2 * margin, height));

    /// <summary>A strip across the parent, some way above its bottom.</summary>
    public static Place BottomRow(float y, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(0, y + height / 2), new(-2 * margin, height));

    /// <summary>A strip down the parent's left edge.</summary>
    public static Place LeftColumn(float width) => new(Vector2.Zero, Vector2.UnitY, new(width / 2, 0), new(width, 0));

    /// <summary>A strip down the parent's right edge.</summary>
    public static Place RightColumn(float width) => new(Vector2.UnitX, Vector2.One, new(-width / 2, 0), new(width, 0));

    /// <summary>An element with its pivot in the middle, so that it grows and turns in place.</summary>
    public Element ToElement() =>
        new() { AnchorMin = AnchorMin, AnchorMax = AnchorMax, Position = Position, Size = Size };

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) => new(
        new(anchorX, anchorY),
        new(anchorX, anchorY),
        new(Inward(anchorX, x, width), Inward(anchorY, y, height)),
        new(width, height));

    private static float Inward(float anchor, float offset, float length) => anchor switch
    {
        0 => offset + length / 2,
        1 => -offset - length / 2,
        _ => offset,
    };
}
