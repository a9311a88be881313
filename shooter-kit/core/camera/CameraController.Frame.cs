namespace Tamblor.Brask.Scripts;

// The rig's two steps in each frame: the per-frame step keeps its bookkeeping, and the late step, after the character
// has moved and been posed, places the view.
public sealed partial class CameraController
{
    private const float GroundProbeLength = 100; // metres below the hips

    protected override void OnUpdate()
    {
        if (Controller is not { } character)
        {
            return;
        }

        CheckDebugKey();
        if (character.projectSettings is { } settings)
        {
            InputHelper.CheckGamepad(ref useGamepad, settings);
        }

        if (layerCamera is not null && Camera is not null)
        {
            layerCamera.FieldOfView = Camera.FieldOfView;
        }

        if (cameraDebug)
        {
            Reset();
        }

        // The occlusion test of the late step moves the offset in steps from where it is.
        desiredOffsetX = currentOffsetX;
    }

    protected override void OnLateUpdate()
    {
        if (Controller is not { } character)
        {
            return;
        }

        AdvanceBobbingClock(character);
        if (character.TypeOfCamera == CharacterHelper.CameraType.FirstPerson)
        {
            if (CameraPosition is not null)
            {
                FPCameraUpdate();
            }

            return;
        }

        if (setCameraType && !IsLockedTopDown(character) && MayLook)
        {
            GetMouseAxis();
        }

        if (UsesTopDownPlacement(character))
        {
            TDCalculateDesiredPosition();
        }
        else
        {
            TPCheckIfCameraOccluded();
            ChangeCurrentPosition();
            TPCalculateDesiredPosition();
        }

        if (Time.Scale > 0)
        {
            UpdateCameraPosition();
        }
    }

    /// <summary>Places the root and the camera for the view.</summary>
    public void UpdateCameraPosition()
    {
        if (Controller is not { } character)
        {
            return;
        }

        if (UsesTopDownPlacement(character))
        {
            TDCameraUpdate();
        }
        else if (character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson)
        {
            TPCameraUpdate();
        }
    }

    /// <summary>Whether the view is placed from above: top down, or third person standing in for it.</summary>
    private static bool UsesTopDownPlacement(Controller character) =>
        character.TypeOfCamera == CharacterHelper.CameraType.TopDown
        || (character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson && character.emulateTDModeLikeTP);

    private static bool IsLockedTopDown(Controller character) =>
        character.TypeOfCamera == CharacterHelper.CameraType.TopDown && character.CameraParameters.lockCamera;

    /// <summary>The head bob's clock runs at half speed while a scope aims in first person.</summary>
    private void AdvanceBobbingClock(Controller character)
    {
        bool scopes = isCameraAimEnabled
            && character.inventoryManager?.WeaponController is { useScope: true }
            && character.TypeOfCamera == CharacterHelper.CameraType.FirstPerson;
        bobbingTime += scopes ? Time.Delta / 2 : Time.Delta;
    }

    /// <summary>The height of the ground under the hips, or the character's own height over a void.</summary>
    private float MeasureFloorHeight(Controller character)
    {
        Vector3 hips = character.BodyObjects.Hips.Position;
        floorHeight = Physics.Raycast(hips, Vector3.Down, out RayHit hit, GroundProbeLength, Helper.LayerMask())
            ? hit.Point.Y
            : character.Object.Position.Y;
        return floorHeight;
    }
}
