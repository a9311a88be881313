namespace Backblast.Content;

/// <summary>Where text sits in its element.</summary>
public static class Align
{
    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 TopLeft => new(0, 1);
}
