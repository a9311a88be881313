namespace Backblast.Platform;

/// <summary>A range from which each particle draws its own value. Write <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Rng.Cosmetic.Range(Min, Max);
}
