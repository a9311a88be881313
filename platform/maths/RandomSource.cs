namespace Backblast.Platform;

/// <summary>Seeded random numbers that are the same in every process and on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private const int FractionBits = 24;

    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => probability >= 1f || Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        float angle = Range(0f, 360f);
        return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * MathF.Sqrt(Value);
    }

    public Vector3 OnUnitSphere()
    {
        float height = Range(-1f, 1f);
        return Vector3.FromYaw(Range(0f, 360f)) * MathF.Sqrt(1f - height * height) + Vector3.Up * height;
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);

    public Quaternion Rotation() => Quaternion.Look(OnUnitSphere(), OnUnitSphere());

    // SplitMix64.
    /// <summary>Where the sequence stands, without moving it on.</summary>
    internal ulong Peek() => _state;

    private ulong Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
