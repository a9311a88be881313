namespace Tamblor.Brask.Scripts;

// First person: the root turns with the smoothed look, turns the upper body with it, and carries the camera at the
// anchor on the head.
public sealed partial class CameraController
{
    /// <summary>A look stick is slowed by this in first person, and by twice it where a sight or scope is fitted.</summary>
    private const float StickDivisor = 2;

    private const float AimCameraStickDivisor = 4;

    /// <summary>Where the look starts while the view moves into first person to aim through a scope.</summary>
    private static readonly Vector2 DeepAimStartLook = new(-3.5f, -6);

    /// <summary>The yaw that the look starts from while the view moves into first person crouched.</summary>
    private const float CrouchStartYaw = -17; // degrees

    /// <summary>
    /// Turns the view with the look, limits its pitch and turns the upper body with it; places the view on the head
    /// with its bob, or moves the camera toward the head while a switch into first person runs.
    /// </summary>
    public void FPCameraUpdate()
    {
        if (Controller is not { } character || MainCamera is not { } root || CameraPosition is not { } anchor)
        {
            return;
        }

        mouseY = character.CameraParameters.alwaysTPAimMode ? character.BodyLocalEulerAngles.X : 0;
        mouseX = root.EulerAngles.Y;
        Quaternion start = Quaternion.Euler(targetDirection.X, targetDirection.Y, 0);
        if (!character.isPause && !cameraPause && character.ActiveCharacter)
        {
            ReadFirstPersonLook(character);
        }

        if (_mouseAbsolute.Y > maxMouseAbsolute)
        {
            _mouseAbsolute.Y = maxMouseAbsolute;
        }
        else if (_mouseAbsolute.Y < minMouseAbsolute)
        {
            _mouseAbsolute.Y = minMouseAbsolute;
        }

        desiredRotation = FirstPersonRotation(start, _mouseAbsolute);
        SceneObject upperBody = character.BodyObjects.TopBody;
        if (setCameraType)
        {
            root.Rotation = desiredRotation;
            upperBody.Rotation = root.Rotation;
            if (!(character.AdjustmentScene && character.inventoryManager?.WeaponController is null)
                && character.Object.IsActive)
            {
                BobHead(character);
            }

            root.Position = anchor.Position;
            return;
        }

        _mouseAbsolute = isDeepAimEnabled ? DeepAimStartLook : Vector2.Zero;
        if (character.isCrouch)
        {
            _mouseAbsolute.X = CrouchStartYaw;
        }

        upperBody.Rotation = desiredRotation;
        Vector3 anchorAngles = anchor.EulerAngles;
        MoveCameraToTargetPosition(
            anchor.Position, Quaternion.Euler(anchorAngles.X, anchorAngles.Y, 0) * desiredRotation, true);
    }

    /// <summary>
    /// The view's rotation: the starting orientation, pitched about its own right axis and then turned about the
    /// vertical, so that the look keeps level whichever way the view started.
    /// </summary>
    public static Quaternion FirstPersonRotation(Quaternion start, Vector2 look)
    {
        Quaternion yaw = Quaternion.AngleAxis(look.X, Vector3.Up);
        Quaternion pitch = Quaternion.AngleAxis(-look.Y, start * Vector3.Right);
        return yaw * pitch * start;
    }

    /// <summary>The frame's look from the stick or the mouse, scaled, then smoothed into the look so far.</summary>
    private void ReadFirstPersonLook(Controller character)
    {
        if (IsLookStickPushed(character, out Vector2 stick))
        {
            GamePadAxis = stick / (AimCamera is null ? StickDivisor : AimCameraStickDivisor);
            mouseDelta = 2 * GamePadAxis;
        }
        else
        {
            // Without a mouse there is no look at all, rather than the last frame's look over again.
            mouseDelta = MouseLook();
        }

        mouseDelta = ScaledLook(character, mouseDelta);
        CharacterHelper.CameraParameters settings = character.CameraParameters;
        _smoothMouse.X = Maths.Lerp(_smoothMouse.X, mouseDelta.X, 1 / settings.fpXSmooth);
        _smoothMouse.Y = Maths.Lerp(_smoothMouse.Y, mouseDelta.Y, 1 / settings.fpYSmooth);
        _mouseAbsolute += _smoothMouse;
    }
}
