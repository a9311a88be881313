namespace Tamblor.Brask.Scripts;

// The view from above: free, it follows the orbit's yaw at a steep pitch; locked, it hangs at a fixed angle over the
// character, and the body aims at the cursor or where the right stick points.
public sealed partial class CameraController
{
    /// <summary>How far behind the character along the pitched orbit the free top-down root stands.</summary>
    private const float TopDownOrbitDistance = 10;

    /// <summary>The free top-down orbit is pitched this much less than the view's angle.</summary>
    private const float TopDownPitchLess = 10; // degrees

    /// <summary>The locked root's height over the floor.</summary>
    private const float LockedRootHeight = 10;

    /// <summary>How far from the character the stick puts the locked view's aim.</summary>
    private const float StickAimRadius = 5;

    /// <summary>The stick's direction counts once its scaled value, made a unit, is this long.</summary>
    private const float DecisiveStickLength = 0.9f;

    private const float StickScale = 100;

    private const float AimProbeLength = 100;
    private const float CursorProbeLength = 1000;

    /// <summary>The body-aim point moves slowly toward a target at another level, and fast on its own level.</summary>
    private const float AimLevelGap = 1; // metres

    private const float AimSpeedAcrossLevels = 5;
    private const float AimSpeedOnLevel = 100;

    /// <summary>The camera's type of placement, for the orbit point of the top-down view.</summary>
    private const string CameraPlacement = "camera";

    /// <summary>Finds the orbit point of the free top-down view.</summary>
    public void TDCalculateDesiredPosition()
    {
        if (Controller is not { } character)
        {
            return;
        }

        float floor = MeasureFloorHeight(character);
        desiredCameraPosition = CharacterHelper.CalculatePosition(
            mouseX,
            TopDownOrbitDistance,
            character,
            CameraOffset.TopDownAngle - TopDownPitchLess,
            floor,
            CameraPlacement);
    }

    /// <summary>Places the top-down root and camera, or moves the camera there while a switch runs; then the body's aim.</summary>
    public void TDCameraUpdate()
    {
        if (Controller is not { } character || MainCamera is not { } root)
        {
            return;
        }

        bool isLocked = character.CameraParameters.lockCamera;
        Object.LocalEulerAngles = Vector3.Zero;
        if (isLocked)
        {
            Object.LocalEulerAngles = new Vector3(CameraOffset.tdLockCameraAngle, 0, 0);
            root.EulerAngles = Vector3.Zero;
        }

        float smooth = character.CameraParameters.tdSmoothX;
        float delta = Time.Delta;
        _position = new Vector3(
            Maths.SmoothDamp(_position.X, desiredCameraPosition.X, ref velX, smooth, delta),
            Maths.SmoothDamp(_position.Y, desiredCameraPosition.Y, ref velY, smooth, delta),
            Maths.SmoothDamp(_position.Z, desiredCameraPosition.Z, ref velZ, smooth, delta));

        if (isLocked)
        {
            PlaceLocked(character, root);
            AimLockedBody(character);
        }
        else
        {
            PlaceFree(character, root);
            AimFreeBody(character, root);
        }
    }

    private void PlaceFree(Controller character, SceneObject root)
    {
        var place = new Vector3(CameraOffset.tdCameraOffsetX, CameraOffset.tdCameraOffsetY, CameraOffset.TD_Distance);
        if (setCameraType)
        {
            root.Position = _position;
            Object.LocalPosition = place;
            root.LookAt(HeadAboveFloor(character));
            return;
        }

        Object.SetParent(null);
        root.Position = _position;
        MoveCameraToTargetPosition(root.TransformPoint(place), Quaternion.Identity, true);
        root.LookAt(HeadAboveFloor(character));
        Object.EulerAngles = root.EulerAngles;
    }

    private void PlaceLocked(Controller character, SceneObject root)
    {
        Vector3 position = character.Object.Position;
        var above = new Vector3(position.X, floorHeight + LockedRootHeight, position.Z);
        var place = new Vector3(
            CameraOffset.tdLockCameraOffsetX, CameraOffset.TDLockCameraDistance, CameraOffset.tdLockCameraOffsetY);
        if (setCameraType)
        {
            root.Position = above;
            Object.LocalPosition = place;
            return;
        }

        Object.SetParent(null);
        root.Position = above;
        MoveCameraToTargetPosition(root.TransformPoint(place), Quaternion.Identity, true);
        Object.EulerAngles = new Vector3(CameraOffset.tdLockCameraAngle, 0, 0);
        root.EulerAngles = Vector3.Zero;
    }

    /// <summary>The free view's body-aim point lies across the head from the root, at the hips' height.</summary>
    private void AimFreeBody(Controller character, SceneObject root)
    {
        const float HalfTurn = 180; // degrees

        if (BodyLookAt is not { } point)
        {
            return;
        }

        Vector3 rootPosition = root.Position;
        point.Position = new Vector3(rootPosition.X, character.BodyObjects.Hips.Position.Y, rootPosition.Z);
        point.RotateAround(character.BodyObjects.Head.Position, Vector3.Up, HalfTurn);
        bodyLookAtPosition = _position;
    }

    /// <summary>The locked view's body aims where the right stick last pointed, or at the cursor.</summary>
    private void AimLockedBody(Controller character)
    {
        if (BodyLookAt is not { } point)
        {
            return;
        }

        float hipsHeight = character.defaultHeight > 0
            ? character.defaultHeight
            : character.BodyObjects.Hips.Position.Y - character.Object.Position.Y;
        if (character.isPause || cameraPause)
        {
            return;
        }

        Vector3 position = character.Object.Position;
        if (useGamepad)
        {
            GetMouseAxis();
            Vector2 direction = (GamePadAxis * StickScale).Normalized;
            if (direction.Length() > DecisiveStickLength)
            {
                LastGamepadAxis = direction;
            }

            point.Position = new Vector3(
                position.X + LastGamepadAxis.X * StickAimRadius,
                hipsHeight + floorHeight,
                position.Z + LastGamepadAxis.Y * StickAimRadius);
        }
        else if (Input.IsPresent(InputDevice.Mouse) && Camera is { } camera)
        {
            AimAtCursor(character, camera, point, hipsHeight);
        }
    }

    private void AimAtCursor(Controller character, Camera camera, SceneObject point, float hipsHeight)
    {
        SceneObject view = camera.Object;
        cameraDistanse = Physics.Raycast(view.Position, view.Forward, out RayHit ahead, AimProbeLength, Helper.LayerMask())
            ? ahead.Distance - hipsHeight
            : Vector3.Distance(view.Position, character.BodyObjects.Hips.Position);

        Vector2 pixel = Input.MousePosition;
        if (character.CameraParameters.CursorImage is { } cursor)
        {
            pixel += new Vector2(cursor.Height / 2, -(cursor.Width / 2));
        }

        Vector3 target = ScreenToWorld(camera, pixel, cameraDistanse);
        LastMousePosition = target;
        if (character.CameraParameters.lookAtCursor
            && Physics.Raycast(camera.ScreenPointToRay(pixel), out RayHit hit, CursorProbeLength, Helper.LayerMask()))
        {
            target = hit.Point;
            SceneObject root = hit.Object.Root;
            if (root.Get<Controller>() is not null || root.Get<AIController>() is not null)
            {
                target.Y = root.Position.Y;
            }
        }

        float speed = MathF.Abs(target.Y - point.Position.Y) > AimLevelGap ? AimSpeedAcrossLevels : AimSpeedOnLevel;
        point.Position = Vector3.MoveTowards(
            point.Position, target, speed * character.CameraParameters.tdXMouseSensitivity * Time.Delta);
    }

    /// <summary>The point that shows at a pixel, at a depth along the camera's forward.</summary>
    private static Vector3 ScreenToWorld(Camera camera, Vector2 pixel, float depth)
    {
        Ray ray = camera.ScreenPointToRay(pixel);
        float ahead = Vector3.Dot(ray.Direction, camera.Object.Forward);
        return camera.Object.Position + ray.Direction * (ahead > 0 ? depth / ahead : depth);
    }
}
