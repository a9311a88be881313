namespace Backblast.Content;

/// <summary>
/// A frequency in hertz that slides from one value to another, covering most of the way in the given seconds. Write
/// <c>440</c> or <c>(900, 200, 0.1f)</c>.
/// </summary>
public readonly record struct Glide(float From, float To, float Seconds)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, 1f);

    public static implicit operator Glide((float From, float To, float Seconds) slide) =>
        new(slide.From, slide.To, slide.Seconds);

    public float HertzAfter(float seconds) => To * MathF.Pow(From / To, MathF.Exp(-2f * seconds / Seconds));
}
