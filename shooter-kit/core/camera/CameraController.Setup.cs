namespace Tamblor.Brask.Scripts;

// The rig's objects, its first state, and the settings that each view re-applies.
public sealed partial class CameraController
{
    /// <summary>The start of the name of a rig root that the rig makes for itself.</summary>
    public const string RootNamePrefix = "Camera <-> ";

    public const string PreOccludedCameraName = "preOclCamera";

    public const string BodyLookAtName = "BodyLookAt";

    public const string LayerCameraName = "LayerCamera";

    /// <summary>The kind of owner that the layer camera is made for.</summary>
    private const string LayerCameraOwner = "CameraController";

    protected override void OnCreate()
    {
        Camera = Object.Get<Camera>();
        if (Controller is null)
        {
            Log.Error("Disconnect between camera and controller", Object);
            return;
        }

        MainCamera ??= new SceneObject(RootNamePrefix + Helper.CorrectName(Controller.Object.Name));
    }

    /// <summary>Builds the rig's objects and its first state; the character calls it once, at its first start.</summary>
    public void InitializeParameters()
    {
        if (Controller is not { } character || MainCamera is not { } root)
        {
            return;
        }

        if (layerCamera is null)
        {
            layerCamera = Helper.NewCamera(LayerCameraName, Object, LayerCameraOwner);
            layerCamera.Object.SetActive(false);
        }

        normDepth = Camera?.FieldOfView ?? normDepth;
        HideAimOverlay(character.UIManager);

        preOcclededCamera = new SceneObject(PreOccludedCameraName, root);
        Object.SetParent(root);
        Object.SetPose(Vector3.Zero, Quaternion.Identity);

        body = character.BodyObjects.TopBody;
        BodyLookAt = new SceneObject(BodyLookAtName);

        Vector3 forward = character.Object.Forward;
        LastGamepadAxis = new Vector2(forward.X, forward.Z);
        Vector3 rootAngles = root.LocalEulerAngles;
        targetDirection = new Vector2(rootAngles.X, rootAngles.Y);

        if (character.CameraParameters.alwaysTPAimMode)
        {
            CameraOffset.normCameraOffsetX = CameraOffset.aimCameraOffsetX;
            CameraOffset.normCameraOffsetY = CameraOffset.aimCameraOffsetY;
        }

        CameraOffset.tpCameraOffsetX = CameraOffset.normCameraOffsetX;
        CameraOffset.tpCameraOffsetY = CameraOffset.normCameraOffsetY;
        CameraOffset.Distance = CameraOffset.normDistance;

        _position = character.BodyObjects.Head.Position;
        PlaceFirstPersonAnchor(character);

        if (character.TypeOfCamera == CharacterHelper.CameraType.FirstPerson)
        {
            ShowHead(false);
        }

        if (AimCamera is not null)
        {
            Helper.CameraExtensions.LayerCullingHide(AimCamera, LayerNames.Character);
            AimCamera.Object.SetActive(false);
        }

        SetAnimVariables();
        setCameraType = true;
        StartOrbit(character);

        if (character.UIManager?.CharacterUI.aimPlaceholder is { } placeholder)
        {
            placeholder.Color = Color.White with { A = 0 };
        }

        Reset();
    }

    /// <summary>Tells the character's animator which view it is in, and weights the weapon layers for it.</summary>
    public void SetAnimVariables()
    {
        if (Controller is not { anim: { } animator } character)
        {
            return;
        }

        if (character.TypeOfCamera == CharacterHelper.CameraType.FirstPerson)
        {
            animator.SetBool(AnimatorNames.FirstPerson, true);
            animator.SetLayerWeight(AnimatorNames.ThirdPersonLayer, 0);
            animator.SetLayerWeight(AnimatorNames.ThirdPersonHoldLayer, 0);
            animator.SetLayerWeight(AnimatorNames.FirstPersonLayer, 1);
            character.currentAnimatorLayer = AnimatorNames.FirstPersonLayer;
            return;
        }

        animator.SetBool(
            character.TypeOfCamera == CharacterHelper.CameraType.TopDown
                ? AnimatorNames.TopDown
                : AnimatorNames.ThirdPerson,
            true);
        if (character.inventoryManager is { hasAnyWeapon: true })
        {
            animator.SetLayerWeight(AnimatorNames.ThirdPersonLayer, 1);
            animator.SetLayerWeight(AnimatorNames.FirstPersonLayer, 0);
            character.currentAnimatorLayer = AnimatorNames.ThirdPersonLayer;
        }
    }

    /// <summary>Re-applies the view's sensitivity, whether the head shows, and in third person its distance and offsets.</summary>
    public void Reset()
    {
        if (Controller is not { } character)
        {
            return;
        }

        switch (character.TypeOfCamera)
        {
            case CharacterHelper.CameraType.FirstPerson:
                SetSensitivity();
                break;
            case CharacterHelper.CameraType.TopDown:
                ShowHead(true);
                currentSensitivityX = currentSensitivityY = character.CameraParameters.tdXMouseSensitivity;
                break;
            default:
                SetSensitivity();
                ShowHead(true);
                if (!character.emulateTDModeLikeTP)
                {
                    ResetThirdPersonPlace();
                }

                break;
        }
    }

    /// <summary>Sets the look sensitivity in force for the view and whether the camera aims.</summary>
    public void SetSensitivity()
    {
        if (Controller is not { } character)
        {
            return;
        }

        CharacterHelper.CameraParameters settings = character.CameraParameters;
        if (character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson)
        {
            bool aims = isCameraAimEnabled || character.isAlwaysTpAimEnabled;
            currentSensitivityX = aims ? settings.tpAimXMouseSensitivity : settings.tpXMouseSensitivity;
            currentSensitivityY = aims ? settings.tpAimYMouseSensitivity : settings.tpYMouseSensitivity;
        }
        else if (!isCameraAimEnabled)
        {
            currentSensitivityX = settings.fpXMouseSensitivity;
            currentSensitivityY = settings.fpYMouseSensitivity;
        }
        else
        {
            // A sight that fills the screen magnifies, so the look slows to match.
            const float AimTextureDivisor = 10;

            float divisor = character.inventoryManager?.WeaponController is { useAimTexture: true }
                ? AimTextureDivisor
                : 1;
            currentSensitivityX = settings.fpAimXMouseSensitivity / divisor;
            currentSensitivityY = settings.fpAimYMouseSensitivity / divisor;
        }
    }

    /// <summary>
    /// Shows or hides the layer "Head" in the rig's cameras, so that first person does not look out through the
    /// character's own head. A camera that is not there yet is passed over.
    /// </summary>
    private void ShowHead(bool show)
    {
        ShowHead(Camera, show);
        ShowHead(AimCamera, show);
        ShowHead(layerCamera, show);
    }

    private static void ShowHead(Camera? camera, bool show)
    {
        if (camera is null)
        {
            return;
        }

        if (show)
        {
            Helper.CameraExtensions.LayerCullingShow(camera, LayerNames.Head);
        }
        else
        {
            Helper.CameraExtensions.LayerCullingHide(camera, LayerNames.Head);
        }
    }

    private void ResetThirdPersonPlace()
    {
        currentDistance = desiredDistance = CameraOffset.Distance;
        currentOffsetX = desiredOffsetX = CameraOffset.tpCameraOffsetX;
        currentOffsetY = CameraOffset.tpCameraOffsetY;
        if (preOcclededCamera is not null)
        {
            preOcclededCamera.LocalPosition = UnobstructedPlace;
        }
    }

    /// <summary>Where the third-person camera stands, relative to the root, when nothing is in the way.</summary>
    private Vector3 UnobstructedPlace =>
        new(CameraOffset.tpCameraOffsetX, CameraOffset.tpCameraOffsetY, CameraOffset.Distance);

    private static void HideAimOverlay(UIManager? ui)
    {
        if (ui is null)
        {
            return;
        }

        ui.CharacterUI.aimPlaceholder?.Object.SetActive(false);
        ui.leftScopeTextureFill?.Object.SetActive(false);
        ui.rightScopeTextureFill?.Object.SetActive(false);
    }

    private void PlaceFirstPersonAnchor(Controller character)
    {
        if (CameraPosition is null)
        {
            Log.Error("<color=red>Missing component</color>: [Camera position]", Object);
            return;
        }

        CameraPosition.SetParent(character.BodyObjects.Head);
        CameraPosition.LocalPosition = CameraOffset.cameraObjPos;
        CameraPosition.LocalEulerAngles = CameraOffset.cameraObjRot;
    }

    /// <summary>The orbit starts from the way the character faces; first person keeps its own look.</summary>
    private void StartOrbit(Controller character)
    {
        if (character.TypeOfCamera == CharacterHelper.CameraType.FirstPerson)
        {
            mouseX = mouseY = 0;
            return;
        }

        Vector3 angles = character.Object.LocalEulerAngles;
        mouseX = angles.Y;
        mouseY = angles.X;
        if (character.TypeOfCamera == CharacterHelper.CameraType.TopDown && BodyLookAt is not null)
        {
            BodyLookAt.Position = character.Object.Position;
        }
    }
}
