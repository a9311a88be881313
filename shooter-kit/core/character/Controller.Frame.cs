namespace Tamblor.Brask.Scripts;

// What the character does in each frame and in the engine's other callbacks: the update with its gates and its order
// of steps, the buttons, the movement type, the blip, the navigation-mesh check, root motion, the feet's inverse
// kinematics, and the animation events.
public sealed partial class Controller : IRootMotionReceiver, IIkReceiver
{
    /// <summary>The blip's interface element.</summary>
    public const string BlipName = "Character Cursor";

    /// <summary>The area mask of the navigation mesh, whose polygons are all of one area.</summary>
    public const int WalkableArea = 1;

    /// <summary>The area mask when no navigation mesh lies near.</summary>
    public const int NoNavMeshArea = -1;

    private const float BlipSize = 30; // reference pixels

    // The navigation mesh is looked for once a second within the search radius, and counts as near within the
    // near distance.
    private const float NavMeshCheckInterval = 1; // seconds
    private const float NavMeshSearchRadius = 2; // metres
    private const float NavMeshNearDistance = 4; // metres

    private const float StepRayLift = 2; // metres
    private const float StepRayLength = 100; // metres

    /// <summary>
    /// Steps the movement type: in top down, the top-down mode; in third person, standard, strafing, and strafing
    /// while always aiming, in turn. First person has one movement type.
    /// </summary>
    public void ChangeMovementType()
    {
        if (IsTopDown || (IsThirdPerson && emulateTDModeLikeTP))
        {
            var isBusy = isPause
                || isJump
                || Anim.GetBool(AnimatorNames.Pause)
                || inventoryManager?.WeaponController is { isReloadEnabled: true };
            if (!isBusy)
            {
                CharacterHelper.ChangeTDMode(this);
            }

            return;
        }

        if (!IsThirdPerson)
        {
            return;
        }

        StepThirdPersonMovementType();
        Anim.SetBool(
            AnimatorNames.MovementInAllDirections,
            movementType == CharacterHelper.MovementType.AllDirections || isAlwaysTpAimEnabled);
        if (inventoryManager?.WeaponController is { } weapon)
        {
            weapon.ActiveCrouchHands = false;
            weapon.isAimEnabled = false;
        }
    }

    /// <summary>Makes the character's blip on the minimap once, when the interface has a minimap and a blip picture.</summary>
    public void CreateNewBlip()
    {
        if (blipRawImage is not null
            || blipMainTexture is not { } mainTexture
            || UIManager?.CharacterUI.mapMask is not { } mask)
        {
            return;
        }

        var item = Helper.NewUIElement(BlipName, mask.Object, Vector2.Zero, Vector2.Zero, 1);
        item.Get<Element>()!.Size = new Vector2(BlipSize);
        var texture = isRemoteCharacter ? blipMultiplayerTexture ?? mainTexture : mainTexture;
        blipRawImage = item.Add(new Image { Sprite = new Sprite(texture) });
        if (isRemoteCharacter)
        {
            blipRawImage.Color = blipRawImage.Color with { A = 0 };
        }

        UIManager.allMinimapImages.Add(new UIHelper.MinimapImage { controller = this, image = blipRawImage });
    }

    /// <summary>A footstep of the character's clips: one step sound of the surface underfoot, while moving.</summary>
    public void PlayStepSound(float volume)
    {
        if (!Anim.GetBool(AnimatorNames.Move) || FeetAudioSource is not { } feet)
        {
            return;
        }

        var origin = Object.Position + Vector3.Up * StepRayLift;
        if (Physics.Raycast(origin, Vector3.Down, out var ground, StepRayLength, Helper.LayerMask())
            && ground.Object.Get<Surface>() is { CharacterFootstepsSounds.Length: > 0 } surface)
        {
            CharacterHelper.PlayStepSound(surface, feet, characterTag, volume, CharacterHelper.CharacterStepType);
        }
    }

    /// <summary>An event of the start clips, which asks nothing of the character.</summary>
    public void StartMoving()
    {
    }

    /// <summary>
    /// Third-person root motion moves and turns the body, through the capsule so that it climbs steps and stops at
    /// walls, except while jumping or aiming, and while always aiming except in a crouched walk.
    /// </summary>
    void IRootMotionReceiver.OnAnimatorMove()
    {
        if (isCharacterInLobby || IsFirstPerson)
        {
            return;
        }

        var factor = TPspeedOffset / speedDivider;
        Anim.SetFloat(AnimatorNames.SpeedDevider, factor);
        var isDrivenByClips = IsThirdPerson
            && !isJump
            && !Anim.GetBool(AnimatorNames.Aim)
            && (!isAlwaysTpAimEnabled || CharacterHelper.CrouchMovement(Anim));
        if (isDrivenByClips)
        {
            Mover.Move(Anim.DeltaPosition * factor);
            Object.Rotation = Anim.RootRotation;
        }
    }

    void IIkReceiver.OnAnimatorIk(int layer)
    {
        if (isCharacterInLobby)
        {
            return;
        }

        IKVariables.LastPelvisPosition = Anim.BodyPosition.Y;
        if (layer != 0)
        {
            return;
        }

        if (!isRemoteCharacter)
        {
            FadeFeetIk();
        }

        WeighFoot(IkLimb.RightFoot, AnimatorNames.RightFoot);
        IKHelper.MoveFeetToIkPoint(this, IKHelper.RightSide);
        WeighFoot(IkLimb.LeftFoot, AnimatorNames.LeftFoot);
        IKHelper.MoveFeetToIkPoint(this, IKHelper.LeftSide);
    }

    protected override void OnFixedUpdate()
    {
        if (isCharacterInLobby || isRemoteCharacter)
        {
            return;
        }

        IKHelper.AdjustFeetTarget(this, IKHelper.RightSide);
        IKHelper.AdjustFeetTarget(this, IKHelper.LeftSide);
        IKHelper.FeetPositionSolver(this, IKHelper.RightSide);
        IKHelper.FeetPositionSolver(this, IKHelper.LeftSide);
    }

    protected override void OnUpdate()
    {
        if (isCharacterInLobby)
        {
            return;
        }

        changeCameraTypeTimeout += Time.Delta;
        if (AdjustmentScene)
        {
            if (Input.IsPresent(InputDevice.Keyboard) && InputHelper.WasKeyboardOrMouseButtonPressed(Key.C))
            {
                ChangeCameraType();
            }

            return;
        }

        if (noiseCollider is not null)
        {
            noiseCollider.Radius = noiseRadius;
        }

        CreateNewBlip();
        if (isRemoteCharacter || !ActiveCharacter)
        {
            return;
        }

        Anim.SetFloat(AnimatorNames.CameraAngle, Helper.AngleBetween(Object.Forward, CameraDirection()));
        ReadButtons();
        HeightDetection();
        GetLocomotionInput1();
        SnapAlignCharacterWithCamera();
        ProcessMotion();
        JumpProcess();
        CheckNavMesh();
    }

    private void StepThirdPersonMovementType()
    {
        if (movementType == CharacterHelper.MovementType.Standard)
        {
            movementType = CharacterHelper.MovementType.AllDirections;
        }
        else if (!CameraParameters.alwaysTPAimMode)
        {
            CameraParameters.alwaysTPAimMode = true;
        }
        else
        {
            movementType = CharacterHelper.MovementType.Standard;
            CameraParameters.alwaysTPAimMode = false;
        }
    }

    /// <summary>Where the camera looks from the character: at the body-aim point in the locked top-down view.</summary>
    private Vector3 CameraDirection() => IsLockedTopDown
        ? CameraController!.BodyLookAt!.Position - Object.Position
        : thisCamera!.Forward;

    /// <summary>The view switch, movement type, jump, sprint and crouch buttons, in this order.</summary>
    private void ReadButtons()
    {
        if (projectSettings is not { } settings)
        {
            return;
        }

        if (WentDown(settings, ActivityFlags.ChangeCameraView, KeyboardSlots.ChangeCameraView, GamepadSlots.ChangeCameraView))
        {
            ChangeCameraType();
        }

        if (WentDown(settings, ActivityFlags.ChangeMovementType, KeyboardSlots.ChangeMovementType, GamepadSlots.ChangeMovementType))
        {
            ChangeMovementType();
        }

        if (WentDown(settings, ActivityFlags.Jump, KeyboardSlots.Jump, GamepadSlots.Jump))
        {
            Jump();
        }

        ReadSprintButton(settings);
        ReadCrouchButton(settings);
    }

    private void ReadSprintButton(ProjectSettings settings)
    {
        if (!settings.holdSprintButton)
        {
            if (WentDown(settings, ActivityFlags.Sprint, KeyboardSlots.Sprint, GamepadSlots.Sprint))
            {
                Sprint(true, ClickMode);
            }

            return;
        }

        if (!settings.IsActive(ActivityFlags.Sprint))
        {
            Sprint(false, PressMode);
        }
        else if (InputHelper.IsKeyboardOrMouseButtonPressed(settings.KeyboardControl(KeyboardSlots.Sprint)))
        {
            Sprint(true, PressMode);
        }
        else
        {
            Sprint(InputHelper.IsGamepadButtonPressed(settings.GamepadControl(GamepadSlots.Sprint), this), PressMode);
        }
    }

    /// <summary>
    /// The crouch button crouches by holding or by toggling; after each change that it makes it waits a while, and a
    /// hold let go meanwhile stands up once the wait is over.
    /// </summary>
    private void ReadCrouchButton(ProjectSettings settings)
    {
        if (!settings.holdCrouchButton)
        {
            if (WentDown(settings, ActivityFlags.Crouch, KeyboardSlots.Crouch, GamepadSlots.Crouch) && crouchTimeOut)
            {
                DeactivateSprint();
                Crouch(true, ClickMode);
                StartCrouchTimeout();
            }

            return;
        }

        var isHeld = settings.IsActive(ActivityFlags.Crouch)
            && (InputHelper.IsKeyboardOrMouseButtonPressed(settings.KeyboardControl(KeyboardSlots.Crouch))
                || InputHelper.IsGamepadButtonPressed(settings.GamepadControl(GamepadSlots.Crouch), this));
        if (isHeld && !isCrouch)
        {
            DeactivateSprint();
            Crouch(true, PressMode);
            StartCrouchTimeout();
        }
        else if (!isHeld && isCrouch && crouchTimeOut)
        {
            Crouch(false, PressMode);
        }
    }

    private void StartCrouchTimeout()
    {
        crouchTimeOut = false;
        StartSequence(CrouchTimeout());
    }

    private bool WentDown(ProjectSettings settings, int flag, int keyboardSlot, int gamepadSlot) =>
        settings.IsActive(flag)
        && (InputHelper.WasKeyboardOrMouseButtonPressed(settings.KeyboardControl(keyboardSlot))
            || InputHelper.WasGamepadButtonPressed(settings.GamepadControl(gamepadSlot), this));

    /// <summary>Once a second, whether the navigation mesh lies near, and its area.</summary>
    private void CheckNavMesh()
    {
        checkOnNavMeshTimer += Time.Delta;
        if (checkOnNavMeshTimer <= NavMeshCheckInterval)
        {
            return;
        }

        checkOnNavMeshTimer = 0;
        if (NavMesh.Nearest(Object.Position, NavMeshSearchRadius, out var nearest))
        {
            onNavMesh = Vector3.Distance(nearest, Object.Position) <= NavMeshNearDistance;
            currentNavMeshArea = WalkableArea;
        }
        else
        {
            onNavMesh = false;
            currentNavMeshArea = NoNavMeshArea;
        }
    }

    private void WeighFoot(IkLimb foot, string rotationWeight)
    {
        var goal = Anim.GetIkGoal(foot) with
        {
            PositionWeight = SmoothIKSwitch,
            RotationWeight = Anim.GetFloat(rotationWeight),
        };
        Anim.SetIkGoal(foot, goal);
    }
}
