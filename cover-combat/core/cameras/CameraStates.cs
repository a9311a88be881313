/*
 * Holds one CameraState for each situation that ThirdPersonCamera.ChooseState can pick, with
 * GetDefault filling them all. The chosen one is a goal: the camera eases its pivot, offset and
 * field of view toward it.
 */
namespace Parapet;

/// <summary>The framing for each situation that the character can be in.</summary>
public struct CameraStates
{
    /// <summary>
    /// Zooming with a gun takes more off this: the camera's default Zoom of 10 brings it to 30
    /// degrees.
    /// </summary>
    private const float ZoomFOV = 40f;

    public CameraState Default;
    public CameraState Aim;
    public CameraState Melee;
    public CameraState Crouch;
    public CameraState LowCover;
    public CameraState LowCoverGrenade;
    public CameraState TallCover;

    /// <summary>In tall cover, looking away from the wall.</summary>
    public CameraState TallCoverBack;

    /// <summary>At the end of a cover, looking past it.</summary>
    public CameraState Corner;

    public CameraState Climb;
    public CameraState Dead;
    public CameraState Zoom;
    public CameraState LowCornerZoom;
    public CameraState TallCornerZoom;

    /// <summary>
    /// Offsets run right, up and forward from the pivot, so Default stands 2.5 behind and 0.64 to
    /// the right of a point 2 above the character's position. Framings given no field of view take
    /// 60, and Zoom's height goes unused because its pivot is a shoulder.
    /// </summary>
    public static CameraStates GetDefault() => new()
    {
        Default = new(new(0.64f, 0.1f, -2.5f), AtHeight(2f)),
        Aim = new(new(0.75f, -0.25f, -1.7f), AtHeight(2f)),
        Melee = new(new(0.3f, -0.3f, -4f), AtHeight(2f)),
        Crouch = new(new(0.75f, -0.8f, -1f), AtHeight(2f)),
        LowCover = new(new(0.5f, -0.3f, -1.5f), AtHeight(1.75f)),
        LowCoverGrenade = new(new(0.23f, -0.23f, -2.2f), AtHeight(2f)),
        TallCover = new(new(0.5f, -0.8f, -1.5f), AtHeight(2f)),
        TallCoverBack = new(new(0.65f, -0.2f, -1.5f), AtHeight(1.6f)),
        Corner = new(new(1.2f, -0.2f, -2.4f), AtHeight(1.75f)),
        Climb = new(new(0.75f, -0.25f, -1.7f), AtHeight(2f)),
        Dead = new(new(0f, 1f, -2.5f), AtHeight(0f)),
        Zoom = new(new(0.5f, 0.15f, -1f), AtHeight(0f), ZoomFOV, Pivot.rightShoulder),
        LowCornerZoom = new(new(1.2f, -0.2f, -1.2f), AtHeight(1.35f), ZoomFOV),
        TallCornerZoom = new(new(0.8f, -0.2f, -1.2f), AtHeight(1.75f), ZoomFOV),
    };

    private static Vector3 AtHeight(float height) => Vector3.Up * height;
}
