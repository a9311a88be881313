namespace Parapet;

/// <summary>
/// Turns what the player wants into commands for the character's motor, once a frame. Which wishes get through depends
/// on the mode the character is in.
/// </summary>
public partial class ThirdPersonController : Component
{
    /// <summary>Take cover on reaching it, without being told to.</summary>
    public bool AutoTakeCover = true;

    /// <summary>Seconds beside a cover before it is taken automatically.</summary>
    public float CoverEnterDelay = 0.1f;

    /// <summary>Aim the way the camera looks whenever out of cover.</summary>
    public bool AlwaysAim;

    public bool AimWhenWalking;

    /// <summary>Duck on the way to a low cover.</summary>
    public bool CrouchNearCovers = true;

    /// <summary>Turn at once to aim or throw.</summary>
    public bool ImmediateTurns = true;

    /// <summary>Enemies within this many metres are fought hand to hand.</summary>
    public float MeleeRadius = 4f;

    /// <summary>Metres kept from the enemy in a hand-to-hand fight.</summary>
    public float MinMeleeDistance = 1.5f;

    /// <summary>Seconds that aiming goes on after it is no longer needed.</summary>
    public float AimSustain = 0.4f;

    /// <summary>Seconds that the gun stays down after setting off.</summary>
    public float NoAimSustain = 0.14f;

    /// <summary>Doing something cuts a hit reaction short.</summary>
    public bool CancelHurt = true;

    /// <summary>Degrees that a throw goes above the aim.</summary>
    public float ThrowAngleOffset = 30f;

    public float MaxThrowAngle = 45f;

    /// <summary>Seconds after landing before aiming resumes.</summary>
    public float PostLandAimDelay = 0.4f;

    /// <summary>Seconds of moving with a weapon before it is raised.</summary>
    public float ArmLiftDelay = 1.5f;

    /// <summary>Template of what shows where a held grenade would go off.</summary>
    public SceneObject? ExplosionPreview;

    /// <summary>Template of what shows the path a held grenade would take.</summary>
    public SceneObject? PathPreview;

    /// <summary>Shows the gun's scope picture while scoping.</summary>
    public Image? Scope;

    // These inputs hold until they are written again.
    [Transient] public bool FireInput;
    [Transient] public bool ZoomInput;
    [Transient] public bool ScopeInput;
    [Transient] public bool BlockInput;
    [Transient] public Vector3 BodyTargetInput;
    [Transient] public Vector3 AimTargetInput;
    [Transient] public float GrenadeHorizontalAngleInput;
    [Transient] public float GrenadeVerticalAngleInput;
    [Transient] public CharacterMovement MovementInput;

    /// <summary>Run only when <see cref="ManualUpdate"/> is called.</summary>
    [Transient] public bool WaitForUpdateCall;

    [Transient] public CharacterMotor _motor = null!;

    /// <summary>The wish behind <see cref="InputTakeCover"/>, for those who also need to withdraw it.</summary>
    [Transient] public bool _wantsToTakeCover;

    private BaseActor _actor = null!;

    // These wishes last for one update.
    private bool _wantsToThrowGrenade;
    private bool _wantsToAim;
    private bool _wantsToHit;
    private bool _wantsToRoll;
    private bool _wantsToReload;
    private bool _wantsToUnequip;
    private WeaponDescription _wantsToEquip;
    private bool _wantsToTakeGrenade;
    private bool _wantsToCancelGrenade;
    private bool _wantsToCrouch;
    private bool _wantsToJump;
    private Cover? _wantsToClimbOrVault;
    private float _rollAngle;
    private float _jumpAngle;
    private bool _hasJumpAngle;

    public bool IsZooming =>
        _isZooming && _motor.IsAlive && _mode == Mode.Aim
        && (_motor.IsInCover && !_motor.IsReloadingAndNotAiming
            ? _motor.IsInAimableState
            : _motor.IsInCameraAimableState);

    public bool IsScoping => ScopeInput && IsZooming && CouldScope && _motor.IsWeaponScopeReady;

    /// <summary>The gun in hand has a scope.</summary>
    public bool CouldScope => _motor.ActiveWeapon.Gun?.Scope is not null;

    public bool IsMelee => _mode == Mode.Melee;

    public void InputTakeGrenade() => _wantsToTakeGrenade = true;

    public void InputCancelGrenade() => _wantsToCancelGrenade = true;

    public void InputThrowGrenade() => _wantsToThrowGrenade = true;

    public void InputTakeCover() => _wantsToTakeCover = true;

    public void InputReload() => _wantsToReload = true;

    /// <summary>Jumps straight up.</summary>
    public void InputJump() => (_wantsToJump, _hasJumpAngle) = (true, false);

    public void InputJump(float angle) => (_wantsToJump, _hasJumpAngle, _jumpAngle) = (true, true, angle);

    public void InputUnequip() => _wantsToUnequip = true;

    public void InputEquip(WeaponDescription weapon) => _wantsToEquip = weapon;

    public void InputCrouch() => _wantsToCrouch = true;

    public void InputAim() => _wantsToAim = true;

    public void InputMelee() => _wantsToHit = true;

    public void InputRoll(float angle) => (_wantsToRoll, _rollAngle) = (true, angle);

    public void InputClimbOrVault(Cover cover) => _wantsToClimbOrVault = cover;

    /// <summary>Settles the mode, passes this frame's wishes on to the motor and forgets them.</summary>
    public bool ManualUpdate()
    {
        SettleMode();
        RunMode();
        ClearWishes();
        return true;
    }

    protected override void OnCreate()
    {
        _actor = Object.Require<BaseActor>();
        _motor = Object.Require<CharacterMotor>();
    }

    protected override void OnEnable()
    {
        if (AlwaysAim && !_motor.ActiveWeapon.IsNull)
        {
            _motor.InputImmediateAim();
        }
    }

    protected override void OnLateUpdate()
    {
        if (!WaitForUpdateCall)
        {
            ManualUpdate();
        }
    }

    private void ClearWishes()
    {
        _wantsToThrowGrenade = _wantsToTakeGrenade = _wantsToCancelGrenade = false;
        _wantsToAim = _wantsToHit = _wantsToReload = _wantsToUnequip = false;
        _wantsToRoll = _wantsToCrouch = _wantsToTakeCover = _wantsToJump = false;
        _wantsToClimbOrVault = null;
        _wantsToEquip = default;
    }
}
