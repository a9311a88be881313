namespace Backblast.Platform;

/// <summary>
/// Light that spreads from its object and casts no shadow. It is meant for flashes: each surface takes only the two
/// strongest that reach it, and costs more to draw while any does.
/// </summary>
public sealed class PointLight : Component
{
    private float _enabledAt;

    public Color Color { get; set; } = Color.White;

    /// <summary>The brightness close by, where 1 is about that of the sun.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has died away, in metres.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The seconds over which the light dies away after it is enabled; 0 keeps it steady.</summary>
    public float FadeTime { get; set; }

    /// <summary>The intensity that is left at this moment.</summary>
    public float CurrentIntensity
    {
        get
        {
            var left = FadeTime > 0 ? Maths.Clamp01(1 - (Time.Now - _enabledAt) / FadeTime) : 1;
            return Intensity * left * left;
        }
    }

    protected override void OnEnable()
    {
        _enabledAt = Time.Now;
        Stage<PointLight>.Enter(this);
    }

    protected override void OnDisable() => Stage<PointLight>.Leave(this);
}
