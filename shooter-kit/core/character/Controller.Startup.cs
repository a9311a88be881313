namespace Tamblor.Brask.Scripts;

// Creation, the first start, enabling and the two parts of the set-up: the first part once a character's life, the
// second at every set-up.
public sealed partial class Controller
{
    /// <summary>The child under the upper body that weapons place themselves by.</summary>
    public const string ColliderToCheckObjectsName = "ColliderToCheckObjects";

    /// <summary>The tag of the player's object.</summary>
    public const string PlayerTag = "Player";

    private const string MissingSettingsError =
        "<color=red>Missing component</color> [Project Settings]. Please reimport this kit.";

    // The capsule that every set-up gives the mover: the legs' height, so that it climbs what the legs step onto.
    private const float MoverSkinWidth = 0.01f; // metres
    private const float MoverHeight = 1; // metres
    private const float MoverRadius = 0.35f; // metres
    private const float MoverSlopeLimit = 90; // degrees

    private bool _isListeningForDevices;

    /// <summary>The view's speeds and jump: first person's, top down's, or third person's.</summary>
    private CharacterHelper.Speeds JumpSpeeds => TypeOfCamera switch
    {
        CharacterHelper.CameraType.FirstPerson => FPSpeed,
        CharacterHelper.CameraType.TopDown => TDSpeed,
        _ => TPSpeed,
    };

    /// <summary>Runs the set-up: its first part while the first start has not finished, then its second part.</summary>
    public void InitializeParameters()
    {
        if (firstSceneStart)
        {
            InitializeOnce();
        }

        InitializeEveryTime();
    }

    protected override void OnCreate()
    {
        multiplayerStatsBackground?.SetActive(false);
        healthBarImage?.Object.SetActive(false);
        nickNameText?.Object.SetActive(false);
        inventoryManager = Object.Get<InventoryManager>();
        inventoryManager?.Controller = this;
    }

    protected override void OnStart()
    {
        if (isCharacterInLobby)
        {
            return;
        }

        ColliderToObjectsDetection = new SceneObject(ColliderToCheckObjectsName, BodyObjects.TopBody);
        if (firstSceneStart)
        {
            InitializeParameters();
            CameraController?.InitializeParameters();
            firstSceneStart = false;
        }

        if (UIManager?.CharacterUI.HealthBar is { } healthBar)
        {
            healthBar.Fill = 1;
            healthBar.Color = HealthDisplay.FullColour;
        }
    }

    // The first enabling comes before the first start, and the set-up waits for that.
    protected override void OnEnable()
    {
        if (firstSceneStart || isCharacterInLobby)
        {
            return;
        }

        StopSequences();
        InitializeParameters();
        inventoryManager?.StopSequences();
    }

    protected override void OnDestroy()
    {
        if (_isListeningForDevices)
        {
            Input.DeviceChanged -= OnDeviceChanged;
            _isListeningForDevices = false;
        }
    }

    private void InitializeOnce()
    {
        projectSettings = Resources.Load<ProjectSettings>(ProjectSettings.ResourceName);
        emulateTDModeLikeTP = false;
        if (damageSounds.Count > 0)
        {
            audioSource = Object.GetOrAdd<SoundSource>();
        }

        ChooseStartView();
        healthPercent = health;
        anim = Object.Get<Animator>();
        FindInterface();
        if (projectSettings is null)
        {
            Log.Error(MissingSettingsError);
        }

        CharacterController ??= Object.Add<CapsuleMover>();
        AdjustmentScene = Scenes.FindAny<Adjustment>() is not null;
        if (!AdjustmentScene)
        {
            UIManager?.UIButtonsMainObject?.SetActive(false);
        }

        StartSequence(SetDefaultHeight());
        DirectionObject?.LocalRotation = Quaternion.Euler(CharacterOffset.directionObjRotation);
        handDirectionObject?.LocalRotation = Quaternion.Euler(CharacterOffset.handsDirectionObjRotation);
        if (!isRemoteCharacter)
        {
            Helper.ChangeLayersRecursively(Object, LayerNames.Character);
        }

        if (noiseCollider is null)
        {
            Helper.CreateNoiseCollider(Object, this);
        }

        if (isRemoteCharacter)
        {
            noiseCollider?.Object.SetActive(false);
        }
    }

    private void ChooseStartView()
    {
        var (view, emulatesTopDown, isChosen) = StartView.Choose(TypeOfCamera, CameraParameters);
        TypeOfCamera = view;
        emulateTDModeLikeTP = emulatesTopDown;
        if (!isChosen)
        {
            Log.Error(StartView.NoActiveViewError, Object);
        }
    }

    /// <summary>The kit game manager decides whether the character plays; without one it plays at once.</summary>
    private void FindInterface()
    {
        if (Scenes.FindAny<GameManager>() is { } manager)
        {
            gameManager = manager;
            UIManager = manager.currentUIManager;
            canKillOthers = MultiplayerHelper.CanKillOthers.Everyone;
            isRemoteCharacter = false;
            return;
        }

        ActiveCharacter = true;
        UIManager = Scenes.FindAny<UIManager>() ?? NewInterfaceRoot();
    }

    private static UIManager? NewInterfaceRoot()
    {
        if (Resources.Load<SceneObject>(UIManager.ResourceName) is not { } template)
        {
            return null;
        }

        var root = template.Copy();
        root.Name = UIManager.ResourceName;
        return root.Get<UIManager>();
    }

    private void InitializeEveryTime()
    {
        UIManager?.CharacterUI.Health?.SetNumber(HealthDisplay.Rounded(health));
        isCrouch = isSprint = isJump = false;

        // A set-up stops the sequence that would allow the next crouch change, so it allows it itself.
        crouchTimeOut = true;
        MoveVector = Vector3.Zero;
        currentDamageSoundsDelay = playDamageSoundsDelay;
        InstallAnimationGraph();
        if (TypeOfCamera == CharacterHelper.CameraType.FirstPerson)
        {
            anim?.Play(AnimatorNames.Walk, 0, 0);
        }

        if (thisCamera is null || CameraController is null)
        {
            FindCameraRig();
        }

        defaultGravity = currentGravity = Physics.Gravity.Y;
        ShapeMover();
        CharacterHelper.ResetCameraParameters(TypeOfCamera, TypeOfCamera, this);
        anim?.SetBool(
            AnimatorNames.MovementInAllDirections,
            TypeOfCamera == CharacterHelper.CameraType.ThirdPerson
                && (movementType == CharacterHelper.MovementType.AllDirections || isAlwaysTpAimEnabled));
        if (isRemoteCharacter)
        {
            CameraController?.SetAnimVariables();
            return;
        }

        thisCamera?.SetActive(true);
        BindControls();
        if (CameraController is not null)
        {
            CameraController.maxMouseAbsolute = middleAngleX + CameraParameters.fpXLimitMax;
            CameraController.minMouseAbsolute = middleAngleX + CameraParameters.fpXLimitMin;
        }

        Object.Tag = PlayerTag;
    }

    private void InstallAnimationGraph()
    {
        if (anim is null)
        {
            return;
        }

        anim.Graph = characterAnimatorController;
        newController = new ClipOverrides(characterAnimatorController);
        anim.Overrides = newController;
        ClipOverrides = new Helper.AnimationClipOverrides(newController.Count);
        newController.GetOverrides(ClipOverrides);
    }

    /// <summary>Of the camera rigs right under the character, the last one found becomes its rig.</summary>
    private void FindCameraRig()
    {
        foreach (var rig in Scenes.FindAll<CameraController>())
        {
            if (rig.Object.Parent == Object)
            {
                CameraController = rig;
                thisCamera = rig.Object;
            }
        }
    }

    private void ShapeMover()
    {
        if (CharacterController is not { } mover)
        {
            return;
        }

        mover.Center = mover.Center with { Y = -CharacterOffset.CharacterHeight };
        defaultCharacterCenter = mover.Center.Y;
        mover.SkinWidth = MoverSkinWidth;
        mover.Height = MoverHeight;
        mover.Radius = MoverRadius;
        mover.SlopeLimit = MoverSlopeLimit;
    }

    // A character listens for new devices once, however often it is set up, and stops when it is destroyed.
    private void BindControls()
    {
        if (projectSettings is null)
        {
            return;
        }

        InputHelper.InitializeKeyboardAndMouseButtons(projectSettings);
        InputHelper.InitializeGamepadButtons(projectSettings);
        if (!_isListeningForDevices)
        {
            Input.DeviceChanged += OnDeviceChanged;
            _isListeningForDevices = true;
        }
    }

    private void OnDeviceChanged(InputDevice device, DeviceChange change)
    {
        if (change == DeviceChange.Added && projectSettings is not null)
        {
            InputHelper.InitializeGamepadButtons(projectSettings);
        }
    }
}
