namespace Tamblor.Brask.Scripts;

// The camera's move into its new place when the view changes: a step a frame, faster while the character hurries,
// until it arrives and the view is settled again.
public sealed partial class CameraController
{
    /// <summary>The camera has arrived once it is this near its place on each axis.</summary>
    private const float ArrivalMargin = 0.1f; // metres

    private const float StandingSwitchFactor = 1;
    private const float MovingSwitchFactor = 2;
    private const float HurriedSwitchFactor = 4;

    /// <summary>How long after leaving first person the view may look at targets again.</summary>
    private const float ViewTargetDelay = 0.01f; // seconds

    /// <summary>
    /// Moves the camera one step toward a place in the world and turns it toward a rotation. On arrival the view is
    /// settled: the root takes the place, and in first person the head is hidden from the rig's cameras.
    /// </summary>
    public void MoveCameraToTargetPosition(Vector3 position, Quaternion rotation, bool includeRotation)
    {
        if (Controller is not { } character)
        {
            return;
        }

        float speed = character.CameraParameters.switchCameraSpeed;
        Vector3 next = Vector3.MoveTowards(Object.Position, position, SwitchFactor(character) * speed * Time.Delta);
        if (includeRotation)
        {
            Object.Rotation = Quaternion.RotateTowards(Object.Rotation, rotation, speed * Time.Delta);
        }

        if (!Helper.ReachedPositionAndRotation(next, position, ArrivalMargin))
        {
            Object.Position = next;
            return;
        }

        Object.Position = position;
        setCameraType = true;
        if (includeRotation && MainCamera is { } root)
        {
            Object.SetParent(null);
            root.SetPose(position, rotation);
            Object.SetParent(root);
        }

        if (character.TypeOfCamera == CharacterHelper.CameraType.FirstPerson)
        {
            ShowHead(false);
        }
    }

    /// <summary>Lets the view look at targets again a moment after it has left first person.</summary>
    public IEnumerable<Wait> CameraTimeout()
    {
        yield return Wait.Seconds(ViewTargetDelay);
        canViewTarget = true;
    }

    /// <summary>How many times the switch speed the camera moves: it keeps up with a character on the move.</summary>
    private static float SwitchFactor(Controller character)
    {
        if (character.TypeOfCamera == CharacterHelper.CameraType.TopDown
            || character.emulateTDModeLikeTP
            || character.PreviousTypeOfCamera == CharacterHelper.CameraType.TopDown)
        {
            return MovingSwitchFactor;
        }

        if (character.anim is not { } animator || !animator.GetBool(AnimatorNames.Move))
        {
            return StandingSwitchFactor;
        }

        return character.isSprint || character.isJump ? HurriedSwitchFactor : MovingSwitchFactor;
    }
}
