namespace Tamblor.Brask.Scripts;

// The change of view: each view sets the character's animation set and layers, its pitch limits and the camera's
// move into its new place; top down has sub-modes, one of which is played as third person.
public static partial class CharacterHelper
{
    /// <summary>Switches from one view to another; a top down that neither aims nor is locked is played as third person.</summary>
    public static void SwitchCamera(CameraType curType, CameraType newType, Controller controller)
    {
        if (newType == CameraType.ThirdPerson && curType is CameraType.FirstPerson or CameraType.TopDown)
        {
            MovementInAllDirectionsStatus(controller);
        }
        else if (curType == CameraType.ThirdPerson && controller.emulateTDModeLikeTP)
        {
            controller.emulateTDModeLikeTP = false;
            MovementInAllDirectionsStatus(controller);
            curType = CameraType.TopDown;
        }

        if (newType == curType)
        {
            return;
        }

        CameraParameters settings = controller.CameraParameters;
        if (newType == CameraType.TopDown && !controller.AdjustmentScene && !settings.alwaysTDAim && !settings.lockCamera)
        {
            controller.emulateTDModeLikeTP = true;
            controller.anim?.SetBool(AnimatorNames.MovementInAllDirections, false);
            newType = CameraType.ThirdPerson;
        }

        ResetAnimations(controller, newType);
        ChangeCameraType(curType, newType, controller);
    }

    /// <summary>The character strafes in third person when its movement type or its always-aim mode asks for it.</summary>
    public static void MovementInAllDirectionsStatus(Controller controller) => controller.anim?.SetBool(
        AnimatorNames.MovementInAllDirections,
        controller.movementType == MovementType.AllDirections || controller.isAlwaysTpAimEnabled);

    /// <summary>
    /// Brings the weapon layers back to rest for the new view, an aiming weapon's walk staying the run; nothing while
    /// the inventory holds no weapon.
    /// </summary>
    public static void ResetAnimations(Controller controller, CameraType cameraType)
    {
        if (controller.inventoryManager is not { hasAnyWeapon: true } inventory || controller.anim is not { } animator)
        {
            return;
        }

        if (inventory.WeaponController is { } weapon)
        {
            if (weapon.isAimEnabled)
            {
                weapon.RunAsAimWalk(controller);
            }

            weapon.StartSequence(nameof(WeaponController.WalkWithWeaponTimeout));
        }

        animator.CrossFade(AnimatorNames.Idle, 0, 0, AnimatorNames.FirstPersonLayer);
        animator.CrossFade(AnimatorNames.Idle, 0, 0, AnimatorNames.ThirdPersonLayer);
        animator.SetBool(AnimatorNames.CanWalkWithWeapon, false);
    }

    /// <summary>Re-applies a view; the character's set-up and the rig's reload give the current view twice.</summary>
    public static void ResetCameraParameters(CameraType curType, CameraType newType, Controller controller) =>
        ChangeCameraType(curType, newType, controller);

    /// <summary>
    /// Applies a view that may be entered, and starts the camera's move into it. Whether or not the view may be
    /// entered, the interface and the rig are brought up to date.
    /// </summary>
    public static void ChangeCameraType(CameraType curType, CameraType newType, Controller controller)
    {
        if (controller.inventoryManager?.WeaponController is { } weapon)
        {
            weapon.setHandsPositionsAim = true;
            weapon.setHandsPositionsObjectDetection = true;
            weapon.setHandsPositionsCrouch = true;
        }

        controller.PreviousTypeOfCamera = curType;
        CameraParameters settings = controller.CameraParameters;
        switch (newType)
        {
            case CameraType.TopDown when settings.activeTD:
                EnterTopDown(curType, controller);
                break;
            case CameraType.FirstPerson when settings.activeFP:
                EnterFirstPerson(controller);
                break;
            case CameraType.ThirdPerson:
                EnterThirdPerson(curType, controller);
                break;
        }

        if (controller.AdjustmentScene)
        {
            controller.Object.SetPose(Vector3.Zero, Quaternion.Identity);
            controller.BodyObjects.TopBody.EulerAngles = Vector3.Zero;
            if (controller.CameraController is { } rig)
            {
                rig.mouseX = rig.mouseY = 0;
            }
        }

        controller.inventoryManager?.SetCrosshair();
        controller.CameraController?.Reset();
    }

    /// <summary>Ends leaving first person: the view may look at targets again shortly, and a crouch's raise is undone.</summary>
    public static void SetFPCamera(Controller controller)
    {
        if (controller.CameraController is { } rig)
        {
            rig.canViewTarget = false;
            controller.StartSequence(rig.CameraTimeout());
        }

        if (controller.isCrouch)
        {
            MoveCapsuleCentre(controller, -controller.CrouchHeight);
        }
    }

    /// <summary>
    /// Steps the top-down sub-mode: locked looking at the cursor, then played as third person, then aiming, then
    /// locked, then locked looking at the cursor again.
    /// </summary>
    public static void ChangeTDMode(Controller controller)
    {
        CameraParameters settings = controller.CameraParameters;
        if (settings.lockCamera && settings.lookAtCursor)
        {
            controller.emulateTDModeLikeTP = true;
            settings.alwaysTDAim = false;
            settings.lockCamera = false;
            controller.TypeOfCamera = CameraType.ThirdPerson;
        }
        else if (settings.lockCamera)
        {
            settings.lookAtCursor = true;
        }
        else if (settings.alwaysTDAim)
        {
            settings.lockCamera = true;
            settings.lookAtCursor = false;
        }
        else
        {
            controller.emulateTDModeLikeTP = false;
            controller.TypeOfCamera = CameraType.TopDown;
            settings.alwaysTDAim = true;
        }
    }

    private static void EnterTopDown(CameraType curType, Controller controller)
    {
        controller.DeactivateCrouch();
        controller.TypeOfCamera = CameraType.TopDown;
        controller.isAlwaysTpAimEnabled = false;
        StartCameraMove(controller);
        ShowView(controller, AnimatorNames.TopDown);
        controller.anim?.SetBool(AnimatorNames.MovementInAllDirections, false);
        SetLayerWeights(controller, firstPerson: 0, thirdPerson: 1, withoutIk: 0);
        controller.currentAnimatorLayer = AnimatorNames.ThirdPersonLayer;
        if (curType == CameraType.FirstPerson)
        {
            if (controller.CameraController?.BodyLookAt is { } point)
            {
                point.Position = controller.Object.Position;
            }

            SetFPCamera(controller);
        }
    }

    private static void EnterFirstPerson(Controller controller)
    {
        controller.TypeOfCamera = CameraType.FirstPerson;
        controller.isAlwaysTpAimEnabled = false;
        CameraParameters settings = controller.CameraParameters;
        if (controller.CameraController is { } rig)
        {
            rig.maxMouseAbsolute = controller.middleAngleX + settings.fpXLimitMax;
            rig.minMouseAbsolute = controller.middleAngleX + settings.fpXLimitMin;
            Vector3 upperBody = controller.BodyObjects.TopBody.EulerAngles;
            CharacterOffset offset = controller.CharacterOffset;
            rig.targetDirection = new Vector2(
                upperBody.X - offset.xRotationOffset, upperBody.Y - offset.yRotationOffset);
            rig._mouseAbsolute = rig._smoothMouse = Vector2.Zero;
            rig.setCameraType = false;
            if (controller.inventoryManager?.WeaponController is { isAimEnabled: false })
            {
                rig.isCameraAimEnabled = false;
            }
        }

        ShowView(controller, AnimatorNames.FirstPerson);
        controller.anim?.SetBool(AnimatorNames.HasWeaponTaken, false);
        controller.anim?.SetBool(AnimatorNames.MovementInAllDirections, false);
        controller.anim?.Play(AnimatorNames.Walk, 0, AnimatorNames.BaseLayer);
        SetLayerWeights(controller, firstPerson: 1, thirdPerson: 0, withoutIk: 0);
        controller.currentAnimatorLayer = AnimatorNames.FirstPersonLayer;
        if (controller.isCrouch)
        {
            MoveCapsuleCentre(controller, controller.CrouchHeight);
        }
    }

    private static void EnterThirdPerson(CameraType curType, Controller controller)
    {
        bool alwaysAims = !controller.emulateTDModeLikeTP && controller.CameraParameters.alwaysTPAimMode;
        controller.isAlwaysTpAimEnabled = alwaysAims;
        WeaponController? weapon = controller.inventoryManager?.WeaponController;
        if (alwaysAims)
        {
            controller.anim?.SetBool(AnimatorNames.MovementInAllDirections, true);
            if (controller.CameraController is { } rig)
            {
                rig.isCameraAimEnabled = true;
            }

            if (weapon is { isAimEnabled: true })
            {
                weapon.isAimEnabled = false;
            }

            controller.DeactivateCrouch();
        }

        controller.TypeOfCamera = CameraType.ThirdPerson;
        if (weapon is not null && LeavesAimInThirdPerson(controller, weapon))
        {
            weapon.isAimEnabled = false;
        }

        StartCameraMove(controller);
        controller.anim?.SetLayerWeight(AnimatorNames.ThirdPersonLayer, 1);
        controller.anim?.SetLayerWeight(AnimatorNames.FirstPersonLayer, 0);
        controller.currentAnimatorLayer = AnimatorNames.ThirdPersonLayer;
        ShowView(controller, AnimatorNames.ThirdPerson);
        if (weapon is { switchToFpCamera: true, isAimEnabled: true }
            && controller.CameraController is { isDeepAimEnabled: true })
        {
            weapon.switchToFpCamera = false;
            weapon.wasSetSwitchToFP = true;
        }

        if (curType == CameraType.FirstPerson)
        {
            SetFPCamera(controller);
            if (controller.isCrouch)
            {
                weapon?.CrouchHands();
            }
        }
    }

    /// <summary>
    /// A weapon leaves its aim on entering third person from a top down that aims by itself, or, outside always-aim,
    /// when it aims only through a scope in first person.
    /// </summary>
    private static bool LeavesAimInThirdPerson(Controller controller, WeaponController weapon)
    {
        CameraParameters settings = controller.CameraParameters;
        if (controller.PreviousTypeOfCamera == CameraType.TopDown && (settings.lockCamera || settings.alwaysTDAim))
        {
            return true;
        }

        return !controller.isAlwaysTpAimEnabled && weapon.switchToFpCamera && !controller.emulateTDModeLikeTP;
    }

    /// <summary>The view is no longer settled: the rig moves the camera into its new place from the next frame.</summary>
    private static void StartCameraMove(Controller controller)
    {
        if (controller.CameraController is { } rig)
        {
            rig.setCameraType = false;
        }
    }

    /// <summary>Raises the one view flag and lowers the other two.</summary>
    private static void ShowView(Controller controller, string view)
    {
        if (controller.anim is not { } animator)
        {
            return;
        }

        animator.SetBool(AnimatorNames.ThirdPerson, view == AnimatorNames.ThirdPerson);
        animator.SetBool(AnimatorNames.FirstPerson, view == AnimatorNames.FirstPerson);
        animator.SetBool(AnimatorNames.TopDown, view == AnimatorNames.TopDown);
    }

    private static void SetLayerWeights(Controller controller, float firstPerson, float thirdPerson, float withoutIk)
    {
        if (controller.anim is not { } animator)
        {
            return;
        }

        animator.SetLayerWeight(AnimatorNames.ThirdPersonLayer, thirdPerson);
        animator.SetLayerWeight(AnimatorNames.FirstPersonLayer, firstPerson);
        animator.SetLayerWeight(AnimatorNames.ThirdPersonHoldLayer, withoutIk);
    }

    /// <summary>Raises the mover's centre by a height, and keeps it as the centre's target.</summary>
    private static void MoveCapsuleCentre(Controller controller, float height)
    {
        controller.defaultCharacterCenter += height;
        if (controller.CharacterController is { } mover)
        {
            mover.Center = mover.Center with { Y = controller.defaultCharacterCenter };
        }
    }
}
