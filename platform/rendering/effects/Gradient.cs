namespace Backblast.Platform;

/// <summary>A colour that changes over a span from 0 to 1, blending between keys in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys) : IAsset
{
    public string Name => nameof(Gradient);

    public static implicit operator Gradient(Color color) => new((0, color));

    public static Gradient Between(Color from, Color to) => new((0, from), (1, to));

    /// <summary>A colour whose alpha runs down to nothing.</summary>
    public static Gradient Fading(Color color) => Between(color, color.WithAlpha(0));

    /// <summary>The same colours, each with its alpha times the factor.</summary>
    public Gradient Dimmed(float factor)
    {
        var dimmed = new (float At, Color Color)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            dimmed[i] = (keys[i].At, keys[i].Color.WithAlpha(keys[i].Color.A * factor));
        }

        return new Gradient(dimmed);
    }

    /// <summary>
    /// Multiplies each colour's alpha by the factor, in place. For a gradient of one's own: one shared with a template
    /// or another object would dim there too.
    /// </summary>
    public void Dim(float factor)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = (keys[i].At, keys[i].Color.WithAlpha(keys[i].Color.A * factor));
        }
    }

    public Color At(float position)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (position < keys[i].At)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return Color.Blend(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, position));
            }
        }

        return keys[^1].Color;
    }
}
