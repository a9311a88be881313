namespace Backblast.Platform;

/// <summary>
/// Shows the world from its object, looking along its forward axis, over the whole screen. The running cameras draw
/// one after another, lowest <see cref="Order"/> first, each the layers of its <see cref="LayerMask"/>: one that
/// clears the picture hides all before it, and one that keeps it draws over them. A camera with a
/// <see cref="Target"/> draws into that texture instead, before the screen's cameras.
/// </summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Stage<Camera>.All)
            {
                if (camera.Object.Tag == MainTag)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set => field = Math.Clamp(value, 1, 179); } = 60;

    public float NearDistance { get; set; } = 0.1f;

    public float FarDistance { get; set; } = 1000;

    /// <summary>Where the camera draws among the others: the lowest first, and of equals the first enabled.</summary>
    public int Order { get; set; }

    /// <summary>The layers whose objects this camera shows.</summary>
    public int LayerMask { get; set; } = ~0;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    /// <summary>
    /// What shows behind everything when the camera clears to its colour, or to the sky in a scene that has no
    /// <see cref="Atmosphere"/>.
    /// </summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// The texture the camera draws into, at the texture's size, in place of the screen; null for the screen. The
    /// texture must be one made to be drawn.
    /// </summary>
    public Texture? Target
    {
        get;
        set => field = value is null or { IsDrawn: true }
            ? value
            : throw new ArgumentException($"Texture '{value.Name}' has pixels of its own and cannot be drawn into.");
    }

    /// <summary>The running effect on the camera's object that changes the picture the camera draws, if any.</summary>
    public ImageEffect? Effect => Object.Get<ImageEffect>() is { IsRunning: true, ChangesPicture: true } effect
        ? effect
        : null;

    /// <summary>The size in pixels of the picture the camera draws: its target's, or the screen's.</summary>
    public Vector2 PictureSize => Target?.Size ?? Screen.Size;

    /// <summary>Whether the camera starts the picture afresh, hiding what the cameras before it drew.</summary>
    public bool ClearsPicture => Clear is CameraClear.Sky or CameraClear.Color;

    /// <summary>Maps view space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
        float.DegreesToRadians(FieldOfView), PictureSize.X / PictureSize.Y, NearDistance, FarDistance);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    public Frustum Frustum => new(View * Projection);

    /// <summary>The distance of the eye from the screen, in pixels.</summary>
    private float FocalLength => PictureSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The ray through a pixel (from the bottom left), starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var direction = Object.Rotation * new Vector3((point - PictureSize / 2) / FocalLength, 1);
        return new Ray(Object.Position + direction * NearDistance, direction.Normalized);
    }

    /// <summary>
    /// The pixel at which a point shows, with its distance ahead of the camera as z. A point behind the camera has a
    /// negative z and comes out mirrored through the centre of the screen.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Quaternion.Conjugate(Object.Rotation) * (point - Object.Position);
        var offset = local.Z == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) * (FocalLength / local.Z);
        return new Vector3(PictureSize / 2 + offset, local.Z);
    }

    protected override void OnEnable() => Stage<Camera>.Enter(this);

    protected override void OnDisable() => Stage<Camera>.Leave(this);
}
