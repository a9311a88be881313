namespace Backblast.Desktop;

/// <summary>The square of the world, as the sun sees it, that the shadow map covers.</summary>
internal readonly record struct SunView
{
    public const int Resolution = 2048;

    // As shares of the shadow distance.
    private const float Width = 1.3f;
    private const float Depth = 3;
    private const float Lead = 0.42f;
    private const float Slack = 0.14f;

    /// <summary>
    /// How far toward the sun surfaces are taken to be, in texels, so that they don't shade themselves.
    /// </summary>
    private const float Bias = 1;

    private readonly Vector3 _focus;
    private readonly Vector3 _toSun;
    private readonly float _distance;

    private SunView(Vector3 focus, Vector3 toSun, float distance)
    {
        (_focus, _toSun, _distance) = (focus, toSun, distance);
        TexelSize = distance * Width / Resolution;
        var turn = Matrix4x4.CreateLookToLeftHanded(default, -toSun, toSun.Y > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

        // Moving by whole texels leaves every shadow's edge exactly where it was.
        var center = Vector3.Round(Vector3.Transform(focus, turn) / TexelSize) * TexelSize;
        var depth = distance * Depth;
        ViewProjection = turn * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateOrthographicLeftHanded(distance * Width, distance * Width, -depth / 2, depth / 2);
        ToMap = ViewProjection * Matrix4x4.CreateScale(0.5f, 0.5f, 1)
            * Matrix4x4.CreateTranslation(0.5f, 0.5f, -Bias * TexelSize / depth);
    }

    /// <summary>In metres.</summary>
    public float TexelSize { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>Maps the world to the map's coordinates and depth, each from 0 to 1.</summary>
    public Matrix4x4 ToMap { get; }

    /// <summary>This view while it still serves the camera, else a new one centred ahead of it.</summary>
    public SunView Following(in View view)
    {
        var distance = Math.Max(1, view.Atmosphere.ShadowDistance);
        var focus = view.Eye + view.Forward.Flat * (distance * Lead);
        var stillServes = _toSun == view.ToSun && _distance == distance
            && Vector3.Distance(focus, _focus) < distance * Slack;
        return stillServes ? this : new SunView(focus, view.ToSun, distance);
    }
}
