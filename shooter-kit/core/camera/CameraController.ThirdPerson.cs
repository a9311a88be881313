namespace Tamblor.Brask.Scripts;

// The third-person orbit: the root swings about the character at the orbit's radius and looks at the head, and the
// camera sits at its offset and distance from the root.
public sealed partial class CameraController
{
    /// <summary>How far behind the character the body-aim point is first put, before it is mirrored in front.</summary>
    private const float BodyLookAtDistance = 5;

    /// <summary>The camera looks this much above the line from the root to the head.</summary>
    private const float CameraTilt = -1; // degrees of pitch

    /// <summary>The body-aim point is turned this far about the head, so that it lies just off the camera's line.</summary>
    private const float BodyLookAtTurn = 185; // degrees

    /// <summary>Finds the orbit point and the raw body-aim point behind the character for the orbit's yaw and pitch.</summary>
    public void TPCalculateDesiredPosition()
    {
        if (Controller is not { } character)
        {
            return;
        }

        float floor = MeasureFloorHeight(character);
        desiredCameraPosition = CharacterHelper.CalculatePosition(
            mouseY, mouseX, cameraMovementDistance, character, floor, character.isJump);
        desiredBodyLookAtPosition = CharacterHelper.CalculatePosition(
            mouseY, mouseX, BodyLookAtDistance, character, floor, character.isJump);
    }

    /// <summary>
    /// Eases the root toward the orbit point and places the camera on it; while a switch runs, moves the camera there
    /// a step at a time. Then puts the body-aim point in front of the character.
    /// </summary>
    public void TPCameraUpdate()
    {
        if (Controller is not { } character || MainCamera is not { } root)
        {
            return;
        }

        CharacterHelper.CameraParameters settings = character.CameraParameters;
        float delta = Time.Delta;
        _position = new Vector3(
            Maths.SmoothDamp(_position.X, desiredCameraPosition.X, ref velX, settings.tpSmoothX, delta),
            Maths.SmoothDamp(_position.Y, desiredCameraPosition.Y, ref velY, settings.tpSmoothY, delta),
            Maths.SmoothDamp(_position.Z, desiredCameraPosition.Z, ref velZ, settings.tpSmoothX, delta));

        Vector3 head = character.BodyObjects.Head.Position;
        var place = new Vector3(currentOffsetX, currentOffsetY, currentDistance);
        if (setCameraType)
        {
            if (Time.Scale > 0)
            {
                root.Position = _position;
            }

            Object.LocalEulerAngles = new Vector3(CameraTilt, 0, 0);
            Object.LocalPosition = place;
            root.LookAt(FollowsHead(character) ? head : HeadAboveFloor(character));
        }
        else
        {
            bool fromTopDown = character.PreviousTypeOfCamera == CharacterHelper.CameraType.TopDown;
            if (fromTopDown)
            {
                mouseY = 0;
            }

            Object.SetParent(null);
            root.Position = _position;
            MoveCameraToTargetPosition(root.TransformPoint(place), Quaternion.Identity, true);
            root.LookAt(head);
            Object.LookAt(head);
            Vector3 own = Object.EulerAngles;
            Vector3 rootAngles = root.EulerAngles;
            Object.EulerAngles = new Vector3((fromTopDown ? own.X : rootAngles.X) + CameraTilt, rootAngles.Y, own.Z);
        }

        PlaceBodyLookAtInFront(head);
    }

    /// <summary>
    /// The root looks at the head itself while the character's settings ask for it, before its height is measured,
    /// and while it jumps or crouches; otherwise at the head's standing height over the floor.
    /// </summary>
    private static bool FollowsHead(Controller character) =>
        character.CameraFollowCharacter || character.headHeight == -1 || character.isJump || character.isCrouch;

    private Vector3 HeadAboveFloor(Controller character)
    {
        Vector3 position = character.Object.Position;
        return new Vector3(position.X, floorHeight + character.headHeight, position.Z);
    }

    /// <summary>
    /// Mirrors the raw point behind the character through the head: its height flips over the head's, and it is
    /// turned round to the front, a little off the camera's line.
    /// </summary>
    private void PlaceBodyLookAtInFront(Vector3 head)
    {
        const float HalfTurn = 180; // degrees

        if (BodyLookAt is not { } point)
        {
            return;
        }

        bodyLookAtPosition = desiredBodyLookAtPosition;
        point.Position = bodyLookAtPosition;
        point.RotateAround(head, Vector3.Right, HalfTurn);
        float mirroredHeight = point.Position.Y;
        point.Position = bodyLookAtPosition;
        point.RotateAround(head, Vector3.Up, BodyLookAtTurn);
        Vector3 turned = point.Position;
        point.Position = new Vector3(turned.X, mirroredHeight, turned.Z);
    }
}
