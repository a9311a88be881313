namespace Backblast.Desktop;

/// <summary>The camera and the light of the frame being drawn.</summary>
internal readonly struct View
{
    /// <summary>Lights a scene that has no atmosphere of its own.</summary>
    private static readonly Atmosphere PlainAtmosphere = new();

    /// <summary>Makes sunlit level ground come out a little brighter and warmer than its own colour.</summary>
    private const float SunStrength = 1.2f;

    public View(Camera camera)
    {
        Camera = camera;
        Atmosphere = Atmosphere.Current ?? PlainAtmosphere;
        var pose = camera.Object.WorldMatrix;
        Eye = pose.Translation;
        Right = pose.X.AsVector3().Normalized;
        Up = pose.Y.AsVector3().Normalized;
        Forward = pose.Z.AsVector3().Normalized;
        Projection = camera.Projection;
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * Projection;
        Frustum = new Frustum(ViewProjection);
        ToSun = Atmosphere.ToSun;
        SunLight = Atmosphere.SunColor.Linear * Atmosphere.SunIntensity * SunStrength;
        FogPerMetre = 1 / Math.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 1);
    }

    public Camera Camera { get; }

    public Atmosphere Atmosphere { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Matrix4x4 Projection { get; }

    public Matrix4x4 ViewProjection { get; }

    public Frustum Frustum { get; }

    public Vector3 ToSun { get; }

    public Vector3 SunLight { get; }

    public float FogPerMetre { get; }

    /// <summary>How much of something at a distance shows through the fog, as in the surface shader.</summary>
    public float ClearnessAt(float distance)
    {
        var clearness = 1 - Maths.Clamp01((distance - Atmosphere.FogStart) * FogPerMetre);
        return clearness * clearness;
    }
}
