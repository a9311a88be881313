namespace Backblast.Platform;

/// <summary>The size of the picture in pixels. The window keeps it current; without one it is 1280 by 720.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private static readonly WorldLocal<(int Width, int Height)> Pixels = new(() => (DefaultWidth, DefaultHeight));

    public static int Width => Pixels.Value.Width;

    public static int Height => Pixels.Value.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Width over height.</summary>
    public static float Aspect => (float)Width / Height;

    public static void Resize(int width, int height) => Pixels.Value = (Math.Max(1, width), Math.Max(1, height));
}
