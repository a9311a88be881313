namespace Backblast.Platform;

/// <summary>A number that changes over a span from 0 to 1, in straight lines between keys in rising order.</summary>
public sealed class Ramp(params (float At, float Value)[] keys) : IAsset
{
    public static Ramp One { get; } = new((0, 1));

    public string Name => nameof(Ramp);

    public static Ramp Between(float from, float to) => new((0, from), (1, to));

    public float At(float position)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (position < keys[i].At)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.At, to.At, position));
            }
        }

        return keys[^1].Value;
    }
}
