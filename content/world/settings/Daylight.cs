/*
 * Holds a setting's light as compact tuples with integer colours, and converts them on request
 * into the Atmosphere that carries the same values as Color. The landscapes each keep an array of
 * these, from which Setting picks one by time of day.
 */
namespace Backblast.Content;

/// <summary>The sun, sky and fog of a setting at one time of day. Colours are <c>0xRRGGBB</c>.</summary>
public sealed record Daylight(
    (float Heading, float Elevation, int Color, float Intensity) Sun,
    (int Sky, int Ground) Ambient,
    (int Zenith, int Horizon) Sky,
    (int Color, float Cover) Clouds,
    float FogEnd)
{
    /// <summary>
    /// Shared by all settings, which vary only the far end of the fog.
    /// </summary>
    private const float FogStart = 25; // metres

    public Atmosphere ToAtmosphere() => new()
    {
        SunHeading = Sun.Heading,
        SunElevation = Sun.Elevation,
        SunColor = Color.Hex(Sun.Color),
        SunIntensity = Sun.Intensity,
        SkyLight = Color.Hex(Ambient.Sky),
        GroundLight = Color.Hex(Ambient.Ground),
        ZenithColor = Color.Hex(Sky.Zenith),
        HorizonColor = Color.Hex(Sky.Horizon),
        CloudColor = Color.Hex(Clouds.Color),
        CloudCover = Clouds.Cover,
        FogStart = FogStart,
        FogEnd = FogEnd,
    };
}
