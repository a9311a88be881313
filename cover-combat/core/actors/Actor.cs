namespace Parapet;

/// <summary>
/// The actor of an AI character: the controls a brain drives the motor with, path following, making way for others,
/// and the zones it stands in.
/// </summary>
public partial class Actor : BaseActor, ICharacterCoverListener, ICharacterSuccessfulHitListener
{
    private const float ReversalDot = -0.75f;
    private const float MoveDirectionRate = 4f;

    /// <summary>Step aside for other actors that walk into this one.</summary>
    public bool AvoidOtherActors = true;

    /// <summary>How near another actor has to be, in metres, to be made way for.</summary>
    public float ObstructionRadius = 1.5f;

    private CharacterMotor _motor = null!;
    private Vector3 _moveDirection;
    private BaseActor? _possibleThreat;

    public CharacterMotor Motor => _motor;

    /// <summary>The last enemy this actor hit.</summary>
    public BaseActor? Threat => _possibleThreat;

    public bool IsArmed => _motor.Exists() && _motor.EquippedWeapon.Gun.Exists();

    public bool IsThrowing => _motor.Exists() && _motor.IsThrowingGrenade;

    public Vector3 HeadDirection => _motor.Exists() ? _motor.HeadForward : Object.Forward;

    public bool IsPerformingCustomAction => _motor.IsPerformingCustomAction;

    /// <summary>The weapon the character holds or is about to.</summary>
    public WeaponDescription Weapon
    {
        get
        {
            _motor.Weapon.CheckCache();
            return _motor.Weapon;
        }
    }

    /// <summary>True once <see cref="Weapon"/> is in hand and ready.</summary>
    public bool IsEquipped =>
        _motor.WeaponEquipState == WeaponEquipState.equipped && _motor.EquippedWeapon.IsTheSame(_motor.Weapon);

    public bool IsUnequipped => _motor.WeaponEquipState == WeaponEquipState.unequipped;

    public bool IsRolling => _motor.IsRolling;

    public bool IsCrouching => _motor.IsCrouching;

    public bool IsInLowCover => _motor.IsInLowCover;

    public bool IsReloading => _motor.IsReloading;

    public Vector3 BodyLookTarget => _motor.BodyLookTarget;

    /// <summary>The direction the character moves in, smoothed. It shrinks away once he stops.</summary>
    public Vector3 MoveDirection => _moveDirection;

    public void OnSuccessfulHit(Hit hit)
    {
        if (hit.Target?.Get<BaseActor>() is { } victim && victim.Side != Side)
        {
            _possibleThreat = victim;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _motor = Object.Get<CharacterMotor>()!;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Scenes.Loaded += OnSceneLoaded;
        _moveDirection = Object.Forward;
    }

    protected override void OnDisable()
    {
        Scenes.Loaded -= OnSceneLoaded;
        base.OnDisable();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        GlobalSearchCache.Update();

        var futurePosition = _hasMoveTarget ? _moveTarget : Object.Position;
        updatePotentialFutureCover(futurePosition, force: false);
        updateRegisteredCover(futurePosition);

        if (!_motor.Exists())
        {
            return;
        }

        UpdatePendingThrow();
        UpdateMovement();
        SmoothMoveDirection();
    }

    private void OnSceneLoaded() => GlobalSearchCache.Restart();

    private void SmoothMoveDirection()
    {
        var direction = _motor.MovementDirection;
        _moveDirection = Vector3.Dot(_moveDirection, direction) < ReversalDot
            ? direction
            : Util.Lerp(_moveDirection, direction, MoveDirectionRate);
    }
}
