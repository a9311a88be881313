namespace Backblast.Platform;

/// <summary>A colour as it is seen on screen (sRGB), each channel 0..1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Blend(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t),
        Maths.Lerp(from.G, to.G, t),
        Maths.Lerp(from.B, to.B, t),
        Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>One byte a channel, red in the lowest.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
