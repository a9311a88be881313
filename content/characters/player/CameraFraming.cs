using Parapet;

namespace Backblast.Content;

/// <summary>How the camera frames a soldier 1.8 m tall: to the left, leaving the middle of the view clear.</summary>
public static class CameraFraming
{
    /// <summary>Degrees that the view starts out looking down.</summary>
    public const float RestingPitch = 3f;

    /// <summary>
    /// Degrees above level that the launcher can be aimed, over a low cover. Any lower and the view falls on the
    /// cover; any higher and the camera sinks behind it. Every enemy stands well inside.
    /// </summary>
    public const float LowestAim = -25f;

    public const float HighestAim = 20f;

    public static CameraStates States => new()
    {
        Default = Frame(pivot: 1.55f, right: 0.75f, up: 0.15f, back: 3.3f, fov: 55),
        Aim = Frame(pivot: 1.6f, right: 0.7f, up: 0.1f, back: 1.9f, fov: 55),
        Melee = Frame(pivot: 1.5f, right: 0.5f, up: 0.3f, back: 3.6f, fov: 55),
        Crouch = Frame(pivot: 1.2f, right: 0.7f, up: 0.1f, back: 2f, fov: 55),
        LowCover = Frame(pivot: 1.4f, right: 0.75f, up: 0.15f, back: 2.7f, fov: 55),
        LowCoverGrenade = Frame(pivot: 1.7f, right: 0.5f, up: 0.1f, back: 2.6f, fov: 55),
        TallCover = Frame(pivot: 1.6f, right: 0.6f, up: 0f, back: 2.4f, fov: 55),
        Corner = Frame(pivot: 1.6f, right: 1.1f, up: 0f, back: 2.4f, fov: 55),
        Climb = Frame(pivot: 1.8f, right: 0.65f, up: 0.1f, back: 2.6f, fov: 55),
        Dead = Frame(pivot: 0.4f, right: 0f, up: 0.8f, back: 3.2f, fov: 55),
        Zoom = Aimed(Frame(pivot: 1.6f, right: 0.95f, up: 0.35f, back: 2.1f, fov: 45)),
        LowCornerZoom = Aimed(Frame(pivot: 1.35f, right: 1.2f, up: 0.05f, back: 2.3f, fov: 45)),
        TallCornerZoom = Aimed(Frame(pivot: 1.6f, right: 1.1f, up: 0.1f, back: 1.9f, fov: 45)),

        // There is no room behind a back that is to the wall, so this one orbits a point out in front.
        TallCoverBack = new(new Vector3(0.45f, 0.1f, -0.75f), new Vector3(0, 1.7f, 0.7f), 55),
    };

    private static CameraState Aimed(CameraState framing) =>
        framing with { MinAngle = LowestAim, MaxAngle = HighestAim };

    /// <summary>The pivot's height and the camera's offset from it are in metres.</summary>
    private static CameraState Frame(float pivot, float right, float up, float back, float fov) =>
        new(new Vector3(right, up, -back), Vector3.Up * pivot, fov);
}
