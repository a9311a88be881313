namespace Tamblor.Brask.Scripts;

/// <summary>
/// How a character's health shows on its HUD: the whole number of the text, the colour of the bar, which goes by the
/// health itself and not by its share of the full health, and how much the blood overlay covers the view.
/// </summary>
public static class HealthDisplay
{
    /// <summary>The bar at and above <see cref="HighHealth"/>.</summary>
    public static readonly Color FullColour = new(0, 1, 0, 1);

    private const float HighHealth = 75;
    private const float MiddleHealth = 50;
    private const float LowHealth = 25;

    // Below this the overlay shows, growing toward full cover at no health; its ramp reaches 0 at ramp health, so
    // that it is still not seen between there and the threshold.
    private const float BloodThreshold = 40;
    private const float BloodRampHealth = 30;

    private static readonly Color MiddleColour = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color LowColour = new(1, 0.54901963f, 0, 1);
    private static readonly Color CriticalColour = new(1, 0, 0, 1);

    /// <summary>The health as its text shows it: rounded, halves away from zero.</summary>
    public static int Rounded(float health) => (int)MathF.Round(health, MidpointRounding.AwayFromZero);

    public static Color BarColour(float health) => health switch
    {
        >= HighHealth => FullColour,
        >= MiddleHealth => MiddleColour,
        >= LowHealth => LowColour,
        _ => CriticalColour,
    };

    /// <summary>The overlay's opacity; below 0, which shows nothing, between the ramp's end and the threshold.</summary>
    public static float BloodAlpha(float health) => health < BloodThreshold ? 1 - health / BloodRampHealth : 0;
}
