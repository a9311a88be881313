using Parapet;

namespace Backblast.Content;

/// <summary>The pictures of the cover kit's crosshair, each set running from the tightest to the widest.</summary>
public static class CrosshairPictures
{
    private const int Steps = 6;
    private const int Texels = 128;
    private const float TightestAngle = 2.5f; // degrees
    private const float WidestAngle = 10f; // degrees

    // Sizes of the marks in degrees of view, so that they stay the same as the crosshair opens.
    private const float TickLength = 0.6f;
    private const float LineRadius = 0.1f;
    private const float DotRadius = 0.13f;
    private const float EdgeWidth = 0.05f;

    /// <summary>Four ticks about a dot, for guns that fire one bullet at a time.</summary>
    public static CrosshairSettings Ticks { get; } = Draw("Ticks", (point, radius) =>
    {
        var (along, across) = (MathF.Max(point.X, point.Y), MathF.Min(point.X, point.Y));
        return Vector2.Distance(new(along, across), new(Maths.Clamp(along, radius - TickLength, radius), 0));
    });

    /// <summary>A ring about a dot, for guns that scatter.</summary>
    public static CrosshairSettings Ring { get; } = Draw("Ring", (point, radius) => MathF.Abs(point.Length() - radius));

    /// <param name="distanceToMarks">From a point in the first quadrant, given how far out the marks reach.</param>
    private static CrosshairSettings Draw(string name, Func<Vector2, float, float> distanceToMarks)
    {
        var sprites = new Sprite[Steps];
        for (var i = 0; i < Steps; i++)
        {
            var span = Maths.Lerp(TightestAngle, WidestAngle, i / (Steps - 1f));
            var texel = span / Texels;
            var radius = span / 2 - LineRadius - EdgeWidth - texel;

            sprites[i] = new Sprite(Texture.Paint($"{name} crosshair {i}", Texels, Texels, (x, y) =>
            {
                var point = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) * texel - new Vector2(span / 2));
                var outside = MathF.Min(distanceToMarks(point, radius) - LineRadius, point.Length() - DotRadius);
                return Ink(outside, texel);
            }));
        }

        return new CrosshairSettings { Sprites = sprites, LowAngle = TightestAngle, HighAngle = WidestAngle };
    }

    /// <summary>White with a dark edge, which shows against both sky and shadow.</summary>
    private static Color Ink(float outside, float texel) => Color.White
        .Shaded(Maths.Clamp01(0.5f - outside / texel))
        .WithAlpha(Maths.Clamp01(0.5f - (outside - EdgeWidth) / texel));
}
