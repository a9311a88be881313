namespace Tamblor.Brask.Scripts;

// The third-person camera keeps clear of what comes between it and the head: it moves in toward the character and
// toward the middle while it is blocked, and back out once both where it is and where it would be are clear.
public sealed partial class CameraController
{
    /// <summary>The nearest to the character that the camera comes, as a depth toward it from the root.</summary>
    private const float NearestBlockedDistance = 4.5f;

    private const float BlockedDistanceStep = 0.2f; // metres a frame
    private const float ClearDistanceStep = 0.01f; // metres a frame
    private const float OffsetStep = 0.1f; // metres a frame

    /// <summary>The least sideways offset of a blocked camera.</summary>
    private const float NarrowestOffset = 0.3f;

    private const float BlockedSideRayStart = 2; // metres to the camera's left
    private const float BlockedSideRayLength = 5;
    private const float ClearSideRayStart = 3; // metres to either side
    private const float ClearSideRayLength = 6;

    /// <summary>Room kept free around where the camera would stand.</summary>
    private const float UnobstructedRoom = 0.5f;

    /// <summary>How near its targets the camera must be again before it counts as clear.</summary>
    private const float SettledMargin = 0.2f;

    /// <summary>The share of the way to its targets that the camera's distance and offset go in a frame.</summary>
    private const float OcclusionBlend = 0.6f;

    /// <summary>Steps the distance and the sideways offset toward what the occlusion test wants.</summary>
    public void TPCheckIfCameraOccluded()
    {
        if (Controller is not { } character || Camera is null)
        {
            return;
        }

        Vector3 head = character.BodyObjects.Head.Position;
        Vector3 camera = Object.Position;
        Vector3 right = Object.Right;
        if (CharacterHelper.CheckCameraPoints(head, camera, disabledObjects, Object, Camera) > -1)
        {
            desiredDistance = MathF.Min(desiredDistance + BlockedDistanceStep, NearestBlockedDistance);
            if (Physics.Raycast(camera - right * BlockedSideRayStart, right, out _, BlockedSideRayLength))
            {
                desiredOffsetX = MathF.Max(desiredOffsetX - OffsetStep, NarrowestOffset);
            }

            return;
        }

        Vector3 unobstructed = preOcclededCamera?.Position ?? camera;
        float unobstructedHit = CharacterHelper.CheckCameraPoints(head, unobstructed, disabledObjects, Object, Camera);
        bool isFree = true;
        if (Physics.OverlapSphere(unobstructed, UnobstructedRoom, _occlusionCollisers!, RoomMask()) > 0)
        {
            cameraOcclusion = true;
            isFree = false;
        }

        int mask = Helper.LayerMask();
        bool sidesClear = !Physics.Raycast(camera - right * ClearSideRayStart, right, out _, ClearSideRayLength, mask)
            && !Physics.Raycast(camera + right * ClearSideRayStart, -right, out _, ClearSideRayLength, mask);
        if (isFree && sidesClear)
        {
            desiredOffsetX = MathF.Min(desiredOffsetX + OffsetStep, CameraOffset.tpCameraOffsetX);
        }

        if (unobstructedHit == -1 && isFree)
        {
            desiredDistance = MathF.Min(desiredDistance + ClearDistanceStep, CameraOffset.Distance);
        }

        if (MathF.Abs(desiredOffsetX - CameraOffset.tpCameraOffsetX) < SettledMargin
            && MathF.Abs(desiredDistance - CameraOffset.Distance) < SettledMargin)
        {
            cameraOcclusion = false;
        }
    }

    /// <summary>Moves the camera's distance and sideways offset part of the way toward the occlusion targets.</summary>
    public void ChangeCurrentPosition()
    {
        currentDistance += (desiredDistance - currentDistance) * OcclusionBlend;
        currentOffsetX += (desiredOffsetX - currentOffsetX) * OcclusionBlend;
    }

    /// <summary>What may not stand where the camera would: everything but characters, grass, the head, noise and smoke.</summary>
    private static int RoomMask() => ~LayerTable.Loaded.MaskOf(
        LayerNames.Grass,
        LayerNames.Character,
        LayerNames.Enemy,
        LayerNames.Head,
        LayerNames.NoiseCollider,
        LayerNames.Smoke);
}
