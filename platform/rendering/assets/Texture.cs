using System.Buffers.Binary;

namespace Backblast.Platform;

/// <summary>
/// A picture that never changes, or one that a camera draws into (<see cref="Drawn"/>). Rows run from the bottom
/// up; colours are not multiplied by alpha.
/// </summary>
public sealed class Texture : IAsset
{
    private const int ColorChannels = 4;

    /// <summary>Wraps pixels of four bytes each (red, green, blue, alpha), or of one byte for a mask.</summary>
    public Texture(string name, int width, int height, byte[] pixels)
    {
        var count = width * height;
        if (width <= 0 || height <= 0 || (pixels.Length != count && pixels.Length != count * ColorChannels))
        {
            throw new ArgumentException($"{pixels.Length} bytes do not fill texture '{name}' of {width}x{height}.");
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    private Texture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentException($"Texture '{name}' cannot be {width}x{height}.");
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = [];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>Whether each pixel is a single byte, which reads as white with that alpha.</summary>
    public bool IsMask => Pixels.Length == Width * Height;

    /// <summary>
    /// Whether the texture is drawn by the camera that has it as its <see cref="Camera.Target"/>. Its pixels live on
    /// the graphics card alone, so <see cref="Pixels"/> is empty.
    /// </summary>
    public bool IsDrawn => Pixels.Length == 0;

    public Vector2 Size => new(Width, Height);

    public TextureSampling Sampling { get; init; } = TextureSampling.Smooth;

    /// <summary>
    /// Makes a texture for a camera to draw into, at this size whatever the screen's, to be shown by a material or an
    /// interface image. It shows black until a camera has drawn it.
    /// </summary>
    public static Texture Drawn(string name, int width, int height) => new(name, width, height);

    /// <summary>Makes a texture from the colour at each column and row.</summary>
    public static Texture Paint(
        string name, int width, int height, Func<int, int, Color> colorAt, TextureSampling sampling = default)
    {
        var pixels = new byte[width * height * ColorChannels];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(i % width, i / width);
            BinaryPrimitives.WriteUInt32LittleEndian(pixels.AsSpan(i * ColorChannels), color.Pack());
        }

        return new Texture(name, width, height, pixels) { Sampling = sampling };
    }

    public Color GetPixel(int x, int y)
    {
        if (IsDrawn)
        {
            throw new InvalidOperationException($"Texture '{Name}' is drawn on the graphics card, which keeps its pixels.");
        }

        var index = y * Width + x;
        if (IsMask)
        {
            return new Color(1, 1, 1, Pixels[index] / 255f);
        }

        var pixel = Pixels.AsSpan(index * ColorChannels);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }
}
