namespace Parapet;

/// <summary>
/// The body of every cover-combat character. Controllers only make wishes, through the methods whose names begin with
/// Input; the motor acts on them once a frame, in its late step, and then forgets those that last one frame. It needs a
/// capsule, a rigid body and an animator on its object, and moves by the animation's root motion.
/// </summary>
[ExecutionOrder(Order)]
public sealed partial class CharacterMotor : Component, IRootMotionReceiver
{
    /// <summary>After the late steps of controllers, so that their wishes count in the same frame.</summary>
    public const int Order = 100;

    /// <summary>Degrees of slope from which walking uphill slows down.</summary>
    public const float MinSlope = 26;

    private static readonly WorldLocal<Dictionary<Animator, CharacterMotor>> ByAnimator = new(() => []);

    public bool IsAlive = true;

    /// <summary>Multiplies the speed of movement, and of the animations with it.</summary>
    public float Speed = 1;

    /// <summary>Multiplies the speed of movement alone.</summary>
    public float MoveMultiplier = 1;

    public bool CanRun = true;
    public bool CanSprint = true;

    /// <summary>How far below the feet ground still counts as stood on.</summary>
    public float GroundThreshold = 0.3f;

    /// <summary>The least drop that starts a fall.</summary>
    public float FallThreshold = 2;

    /// <summary>Movement toward an obstacle closer than this is ignored.</summary>
    public float ObstacleDistance = 0.05f;

    public float Gravity = 10;
    public float BloomMultiplier = 1;

    /// <summary>A player's bullets start at the camera rather than at the gun.</summary>
    public bool IsFiringFromCamera = true;

    public float ZoomErrorMultiplier = 0.75f;

    /// <summary>The capsule's height while crouching.</summary>
    public float CrouchHeight = 1.5f;

    public float AccelerationDamp = 1;
    public float DeccelerationDamp = 3;

    /// <summary>Degrees of slope at which walking uphill stops.</summary>
    public float MaxSlope = 60;

    /// <summary>Multiplies the damage of the character's guns.</summary>
    public float DamageMultiplier = 1;

    /// <summary>When set, the character's blows do not hurt its friends.</summary>
    public bool FriendlyMeleeDamage;

    /// <summary>Whether the character should hold <see cref="Weapon"/>. The change takes an animation.</summary>
    public bool IsEquipped = true;

    public WeaponDescription Weapon = WeaponDescription.Default;
    public GrenadeSettings Grenade = GrenadeSettings.Default;
    public IKSettings IK = IKSettings.Default;
    public CoverSettings CoverSettings = CoverSettings.Default;
    public ClimbSettings ClimbSettings = ClimbSettings.Default;
    public VaultSettings VaultSettings = VaultSettings.Default;
    public JumpSettings JumpSettings = JumpSettings.Default;
    public RollSettings RollSettings = RollSettings.Default;
    public AimSettings AimSettings = AimSettings.Default;
    public TurnSettings TurnSettings = TurnSettings.Default;
    public ShoulderSettings ShoulderSettings = ShoulderSettings.Default;
    public HitResponseSettings HitResponseSettings = HitResponseSettings.Default;

    private readonly CharacterIK _ik = new();
    private CapsuleCollider _capsule = null!;
    private RigidBody _body = null!;
    private Animator _animator = null!;
    private BaseActor? _actor;
    private List<Renderer> _renderers = [];
    private List<Visibility> _visibility = [];

    private Wishes _wishes;
    private SceneObject? _target;
    private int _targetLayer;
    private int _shownLayer = -1;
    private CharacterCamera? _cameraToLateUpdate;
    private bool _isInCameraMode;
    private bool _wasAlive;
    private bool _hasRegistered;

    public Animator Animator => _animator;

    /// <summary>Whether <see cref="AskForTarget"/> was called in this frame.</summary>
    public bool NeedsTarget => _wishes.NeedsTarget;

    /// <summary>The object that the character is told to know about. It is forgotten in every late step.</summary>
    [Transient]
    public SceneObject? Target { get => _target.IfExists(); set => _target = value; }

    private Vector3 Position => Object.Position;

    /// <summary>The motor that an animator belongs to.</summary>
    public static CharacterMotor? Of(Animator animator) => ByAnimator.Value.GetValueOrDefault(animator);

    /// <summary>The layer mask of the character's renderers for this frame.</summary>
    public void InputLayer(int mask) => _targetLayer = mask;

    /// <summary>Marks the character as followed by a camera, for good.</summary>
    public void InCameraMode() => _isInCameraMode = true;

    /// <summary>Has a camera updated once, at the end of the next late step.</summary>
    public void AskForLateUpdate(CharacterCamera camera) => _cameraToLateUpdate = camera;

    public SceneObject? AskForTarget()
    {
        _wishes.NeedsTarget = true;
        return Target;
    }

    /// <summary>Keeps the animator from moving the object: the late step turns root motion into velocity.</summary>
    void IRootMotionReceiver.OnAnimatorMove()
    {
    }

    protected override void OnCreate()
    {
        _capsule = Object.Require<CapsuleCollider>();
        _body = Object.Require<RigidBody>();
        _animator = Object.Require<Animator>();
        _actor = Object.Get<BaseActor>();
        _renderers = Object.GetAllInChildren<Renderer>(includeInactive: true);
        _visibility = Object.GetAllInChildren<Visibility>();
        (_body.IsCharacter, _body.UseGravity) = (true, false);
        (_defaultCapsuleHeight, _defaultCapsuleCenter) = (_capsule.Height, _capsule.Center.Y);
        (_wasAlive, _targetLayer) = (IsAlive, Layers.Character);

        ByAnimator.Value[_animator] = this;
        CollectListeners();
        _ik.Setup(this);
        Grenade.Left.IfExists()?.SetActive(false);
        Grenade.Right.IfExists()?.SetActive(false);
        EquipAtOnce();
    }

    protected override void OnEnable()
    {
        _immediateIdle = true;
        _moveDirection = Object.Forward;
        _bodyAngle = _currentAnimatedAngle = Object.EulerAngles.Y;
        _lastKnownPosition = Position;
        UpdateRegistration();
    }

    protected override void OnStart() => ReportStandingHeight();

    protected override void OnDisable() => UpdateRegistration();

    protected override void OnDestroy() => ByAnimator.Value.Remove(_animator);

    protected override void OnLateUpdate()
    {
        UpdateRegistration();
        NoticeOutsideTurn();
        if (IsAlive)
        {
            UpdateAlive();
        }
        else
        {
            UpdateDead();
        }

        ReportCover();
        updateCapsule();
        UpdateAnimator();
        EndFrame();
        ReportLife();

        var camera = _cameraToLateUpdate.IfExists();
        _cameraToLateUpdate = null;
        camera?.UpdateForCharacterMotor();
    }

    private void UpdateRegistration()
    {
        var belongs = IsAlive && IsRunning;
        if (belongs && !_hasRegistered)
        {
            Characters.Register(this);
        }
        else if (!belongs && _hasRegistered)
        {
            Characters.Unregister(this);
        }

        _hasRegistered = belongs;
    }

    private void UpdateAlive()
    {
        _target = null;
        CountDownTimers();
        ApplyWeaponAimingRule();
        _isCrouching = _wishes.Crouch && (!_cover.In || _cover.IsTall);
        UpdateAngles();
        ApplyGravity();
        UpdateWeaponBlocked();
        updateWeapons();
        updateGrenade();
        updateCoverPlane();
        UpdateActivity();
        UpdateRotation();
        UpdateMovement();
        UpdateMirroring();
        UpdateInverseKinematics();
        _equippedWeapon.Gun?.UpdateManually();
        CountRestAndGroundTime();
    }

    private void CountDownTimers()
    {
        CountDown(ref _getHitWait);
        CountDown(ref _weaponGrabTimer);
        CountDown(ref _postFireAimWait);
        CountDown(ref _sprintAnimationOffDelay);
        _useSprintingAnimation &= _sprintAnimationOffDelay > 0;
        _coverTime = _cover.In ? _coverTime + Time.Delta : 0;
        CountDownPump();
    }

    private void UpdateActivity()
    {
        if (_isPerformingCustomAction || (_isInProcess && _process.LeaveCover))
        {
            _potentialCover = null;
        }

        if (_isPerformingCustomAction)
        {
            StandStill();
        }
        else if (_isClimbing)
        {
            UpdateClimb();
        }
        else
        {
            UpdateCommon();
        }
    }

    private void UpdateCommon()
    {
        UpdateLastKnownPosition();
        UpdateCoverIfAsked();
        if (TryStartClimb())
        {
            return;
        }

        UpdateRoll();
        if (!_isRolling)
        {
            UpdateAim();
            UpdateAttack();
        }

        if (_isInProcess && !_process.CanMove)
        {
            StandStill();
        }
        else
        {
            UpdateWalk();
            UpdateVertical();
        }
    }

    private void UpdateAttack()
    {
        if (_isUsingWeapon && !_isPerformingMelee)
        {
            UpdateTool();
            return;
        }

        UpdateMelee();
        if (!_isPerformingMelee && !_isGettingHit)
        {
            UpdateFire();
        }
    }

    private void EndFrame()
    {
        RememberAim();
        MoveRenderersToLayer();
        UpdateBloom();
        CountMovementHold();
        _wishes = default;
        _targetLayer = Layers.Character;
    }

    private void MoveRenderersToLayer()
    {
        var layer = BitOperations.TrailingZeroCount(_targetLayer);
        if (_targetLayer == 0 || layer == _shownLayer)
        {
            return;
        }

        _shownLayer = layer;
        foreach (var renderer in _renderers)
        {
            renderer.Object.Layer = layer;
        }
    }

    private static void CountDown(ref float timer) => timer = MathF.Max(timer - Time.Delta, 0);
}
