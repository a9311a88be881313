/*
 * Steers the camera from the look axes and turns its view into the targets that the controller
 * aims, faces and throws by. Each frame UpdateCamera runs before UpdateTarget, so the targets come
 * from the view as just turned. UpdateTarget also stores the movement axes, which UpdateMovement
 * reads later in the frame.
 */
namespace Parapet;

public partial class ThirdPersonInput
{
    private const float MaxPitch = 85f; // degrees; at 90 the view would flip
    private const float OpeningPitch = 1f; // degrees
    private const float BodyTargetDistance = 16f; // metres

    private Camera? _cachedCameraOwner;
    private ThirdPersonCamera? _cachedCamera;

    /// <summary>The camera that the player steers.</summary>
    public ThirdPersonCamera? Camera
    {
        get
        {
            if (CameraOverride.Exists())
            {
                return CameraOverride;
            }

            var main = CameraManager.Main;
            // The component is looked up again only when the main camera changes, and a failed
            // lookup is kept too. One added later to the same camera goes unnoticed until then.
            if (main != _cachedCameraOwner)
            {
                (_cachedCameraOwner, _cachedCamera) = (main, main?.Object.Get<ThirdPersonCamera>());
            }

            return _cachedCamera;
        }
    }

    /// <summary>The yaw from the player to what it aims at.</summary>
    public float aimAngle => Util.HorizontalAngle(_controller.AimTargetInput - Object.Position);

    protected virtual void UpdateCamera()
    {
        if (Camera is not { } camera)
        {
            return;
        }

        if (MouseLock.IsLocked || RotateWhenUnlocked)
        {
            Look(camera);
        }
        else if (!firstrotate)
        {
            MakeOpeningTurn(camera);
        }

        camera.UpdatePosition();
        _motor.InputVerticalMeleeAngle(camera.Vertical);
    }

    protected virtual void UpdateTarget()
    {
        // Read before the camera check, so movement works without a camera and inputfrom is used
        // up either way.
        horizontalvalue = inputfrom ? inputvalue : Input.Axis(InputMap.Horizontal);
        verticalvalue = Input.Axis(InputMap.Vertical);
        inputfrom = false;

        if (Camera is not { } camera)
        {
            return;
        }

        var view = camera.Object;
        var lookTarget = camera.CalculateAimTarget(includeRecoil: false);

        // Recoil goes into the gun's own ray alone. The targets given to the controller leave it
        // out, so the body does not shake with the shots.
        if (_motor.IsFiringFromCamera && _motor.ActiveWeapon.Gun is { } gun)
        {
            var shakenTarget = camera.CalculateAimTarget(includeRecoil: true);
            gun.SetupRaycastThisFrame(view.Position, FirstObstacle(view, shakenTarget));
        }

        var facesMovement = DirectionalMovement && !_motor.IsAiming && !_controller.ZoomInput && !_controller.FireInput;
        var ahead = (view.Right * horizontalvalue + view.Forward * verticalvalue) * BodyTargetDistance;

        _controller.BodyTargetInput = facesMovement ? _motor.Object.Position + ahead : lookTarget;
        _controller.AimTargetInput = FirstObstacle(view, lookTarget);
        _controller.GrenadeHorizontalAngleInput = Util.HorizontalAngle(view.Forward);
        // A forward Y of 0.5 is 30 degrees up. With the default settings PlanThrow raises that to
        // 60 and caps it at 45.
        _controller.GrenadeVerticalAngleInput = Maths.Asin(view.Forward.Y);
    }

    private static Vector3 FirstObstacle(SceneObject view, Vector3 target) =>
        Util.GetClosestStaticHit(view.Position, target, 0f, null);

    private void Look(ThirdPersonCamera camera)
    {
        var scale = LookScale(camera);
        var pitch = camera.Vertical - Input.Axis(InputMap.LookY) * VerticalRotateSpeed * scale;

        camera.Horizontal += Input.Axis(InputMap.LookX) * HorizontalRotateSpeed * scale;
        // The limit is applied after scaling, so even a large jump of the mouse cannot turn the
        // view over.
        camera.Vertical = Maths.Clamp(pitch, -MaxPitch, MaxPitch);
        camera.UpdatePosition();
    }

    /// <summary>A narrower view turns more slowly, so that things cross the screen at the same pace.</summary>
    private float LookScale(ThirdPersonCamera camera)
    {
        // A Zoom of 20 with a StateFOV of 60 gives 1 - 20 / 60, about 0.67 of the normal speed.
        // While scoping, the gun's Zoom counts instead of the camera's. Both checks still see the
        // mode settled by the previous ManualUpdate, as the camera turns before the next one.
        if (_controller.IsScoping && _motor.ActiveWeapon.Gun is { } gun)
        {
            return ZoomRotateMultiplier * (1f - gun.Zoom / camera.StateFOV);
        }

        return _controller.IsZooming ? ZoomRotateMultiplier * (1f - camera.Zoom / camera.StateFOV) : 1f;
    }

    private void MakeOpeningTurn(ThirdPersonCamera camera)
    {
        // Set at once so that the turn happens a single time, on the first frame when Look does
        // not have the camera.
        firstrotate = true;
        camera.Horizontal = MathF.Abs(camera.Object.EulerAngles.Y - Object.EulerAngles.Y);
        camera.Vertical = OpeningPitch;
        Log.Info($"{camera.Horizontal}");
    }
}
