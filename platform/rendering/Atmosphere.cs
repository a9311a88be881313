namespace Backblast.Platform;

/// <summary>A scene's sun, sky and fog. The one enabled last holds; the defaults are a clear afternoon.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Current => Stage<Atmosphere>.All is [.., var last] ? last : null;

    /// <summary>The yaw at which the sun stands, in degrees: 0 is toward +z and 90 toward +x.</summary>
    public float SunHeading { get; set; } = 235;

    /// <summary>The sun's height above the horizon, in degrees.</summary>
    public float SunElevation { get; set; } = 42;

    public Color SunColor { get; set; } = new(1f, 0.93f, 0.8f);

    public float SunIntensity { get; set; } = 1;

    /// <summary>The light that the sky sheds on what faces up. It is the colour of the shadows.</summary>
    public Color SkyLight { get; set; } = new(0.56f, 0.63f, 0.76f);

    /// <summary>The light that the ground throws back on what faces down.</summary>
    public Color GroundLight { get; set; } = new(0.52f, 0.46f, 0.4f);

    public Color ZenithColor { get; set; } = new(0.24f, 0.5f, 0.86f);

    /// <summary>The colour of the sky at the horizon, and of the fog.</summary>
    public Color HorizonColor { get; set; } = new(0.8f, 0.87f, 0.92f);

    public Color CloudColor { get; set; } = new(1f, 0.99f, 0.96f);

    /// <summary>From 0 for a clear sky to 1 for an overcast one.</summary>
    public float CloudCover { get; set; } = 0.4f;

    /// <summary>The distance at which fog begins, in metres.</summary>
    public float FogStart { get; set; } = 30;

    /// <summary>The distance at which fog hides everything, in metres.</summary>
    public float FogEnd { get; set; } = 450;

    /// <summary>How far ahead of the camera shadows reach, in metres. The shorter, the finer they are.</summary>
    public float ShadowDistance { get; set; } = 90;

    /// <summary>The unit vector that points at the sun.</summary>
    public Vector3 ToSun => Quaternion.Euler(-SunElevation, SunHeading, 0) * Vector3.UnitZ;

    protected override void OnEnable() => Stage<Atmosphere>.Enter(this);

    protected override void OnDisable() => Stage<Atmosphere>.Leave(this);
}
