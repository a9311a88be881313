namespace Parapet;

// Where the character looks and aims, and how its body turns to follow.
public sealed partial class CharacterMotor
{
    private const float _minAnimatedStep = 20; // degrees
    private const float _maxAnimatedStep = 90; // degrees
    private const float _stepDuration = 0.15f; // seconds

    private const float DefaultBodyTurnSpeed = 10;
    private const float FarAhead = 100; // metres to a target that only stands for a direction
    private const float MinTargetDistance = 0.1f; // metres within which a target gives no direction
    private const float SteadyAimDistance = 2; // metres within which an aim target swings too much to steer by
    private const float EyesBelowTop = 0.2f; // metres
    private const float TurnTolerance = 0.01f; // degrees

    private Vector3? _bodyTarget;
    private Vector3? _aimTarget;
    private Vector3 _currentBodyOffset;
    private float _bodyTurnSpeed = DefaultBodyTurnSpeed;
    private float _horizontalAngle;
    private float _verticalAngle;
    private float _horizontalAngleDiff;
    private float _bodyAngle;
    private float _currentAnimatedAngle;
    private float _currentStep;
    private float _stepCursor;

    /// <summary>The body's yaw.</summary>
    public float BodyAngle => Object.EulerAngles.Y;

    /// <summary>Where the eyes would be by stance alone, without the sway of the animation.</summary>
    public Vector3 VirtualHead =>
        Position + Vector3.Up * ((_isCrouching ? CrouchHeight : _defaultCapsuleHeight) - EyesBelowTop);

    public Vector3 AimTarget => _aimTarget ?? VirtualHead + Object.Forward * FarAhead;

    /// <summary>The body target as the body has followed it so far.</summary>
    public Vector3 BodyLookTarget =>
        _bodyTarget is null ? VirtualHead + Object.Forward * FarAhead : Position + _currentBodyOffset;

    public Vector3 HeadTarget => IsAiming ? AimTarget : BodyLookTarget;

    /// <summary>The direction in which the character looks.</summary>
    public Vector3 HeadForward
    {
        get
        {
            var isLooking = IsAiming || (_cover.In && _bodyTarget is not null);
            var way = HeadTarget - VirtualHead;
            return isLooking && !way.IsNearlyZero ? way.Normalized : Object.Forward;
        }
    }

    /// <summary>
    /// What the character means to aim at: the aim target, unless that has caught on something close by.
    /// </summary>
    private Vector3 SteadyAimTarget =>
        _aimTarget is { } aim && (aim - Position).Flat.Length() > SteadyAimDistance ? aim : _bodyTarget ?? AimTarget;

    private bool IsTurningSmoothly => _wishes.SmoothRotation || _wishes.ImmediateTurn;

    public void SetAimTarget(Vector3 point) => _aimTarget = point;

    /// <summary>Has the body face a point, until it is given another or something else turns it.</summary>
    public void SetBodyTarget(Vector3 point, float speed = DefaultBodyTurnSpeed)
    {
        NoticeOutsideTurn();
        if (_bodyTarget is null)
        {
            _currentBodyOffset = Object.Forward * Vector3.Distance(point, Position);
        }

        _bodyTarget = point;
        _aimTarget ??= point;
        _bodyTurnSpeed = speed;
        UpdateAngles();
    }

    /// <summary>Wishes to turn at once while aiming.</summary>
    public void InputPossibleImmediateTurn(bool value = true) => _wishes.ImmediateTurn = value;

    /// <summary>Wishes to turn on the spot evenly rather than in steps.</summary>
    public void InputSmoothRotation() => _wishes.SmoothRotation = true;

    /// <summary>
    /// Whoever else turns the character takes over from the old target, or the two would pull for ever.
    /// </summary>
    private void NoticeOutsideTurn()
    {
        var angle = BodyAngle;
        if (MathF.Abs(Maths.DeltaAngle(_bodyAngle, angle)) > TurnTolerance)
        {
            _bodyAngle = _currentAnimatedAngle = angle;
            _bodyTarget = null;
        }
    }

    private void UpdateAngles()
    {
        var way = AimTarget - VirtualHead;
        (_horizontalAngle, _verticalAngle) = (Util.HorizontalAngle(way), Util.VerticalAngle(way));
    }

    private float AngleTo(Vector3 point) =>
        (point - Position).Flat.Length() > MinTargetDistance ? Util.HorizontalAngle(point - Position) : _bodyAngle;

    private void UpdateRotation()
    {
        lerpRelativePosition();
        updateBodyAngleDiff();
        var goal = _bodyAngle + _horizontalAngleDiff;
        CountDown(ref _stepCursor);
        if (_stepCursor <= 0)
        {
            _currentStep = 0;
        }

        if (TurnsInSteps)
        {
            StepToward(goal);
        }
        else
        {
            _currentAnimatedAngle = goal;
            _currentStep = _isMoving ? 0 : Maths.Clamp(_horizontalAngleDiff, -_maxAnimatedStep, _maxAnimatedStep);
        }

        var turnsAtOnce = _immediateIdle || (_wishes.ImmediateTurn && IsAiming && !_cover.In && !_isPerformingMelee);
        TurnTo(turnsAtOnce ? goal : Util.LerpAngle(_bodyAngle, _currentAnimatedAngle, TurnRate));
    }

    private void lerpRelativePosition()
    {
        if (_bodyTarget is { } target)
        {
            Util.Slerp(ref _currentBodyOffset, target - Position, _bodyTurnSpeed);
        }
    }

    private bool TurnsInSteps =>
        _movementInput <= 0 && _isGrounded && !_cover.In && !IsTurningSmoothly && !_immediateIdle
        && CommittedAngle is null;

    /// <summary>The yaw that the current activity demands, whatever the targets are.</summary>
    private float? CommittedAngle => this switch
    {
        { _isClimbing: true } => _climbAngle,
        { IsRolling: true } => _rollAngle,
        { _isIntendingToJump: true } or { _isJumping: true } => _jumpAngle,
        { _isThrowing: true } => _throwBodyAngle,
        { _isPerformingCustomAction: true } or { _isInProcess: true, _process.CanMove: false } => _bodyAngle,
        { _isPerformingMelee: true } => AngleTo(_meleeTarget),
        { IsSprinting: true, _useSprintingAnimation: true } => Util.HorizontalAngle(_moveDirection),
        _ => null,
    };

    private float TurnRate => this switch
    {
        { _isClimbing: true } => CoverSettings.TallRotationSpeed,
        { IsRolling: true } => RollSettings.RotationSpeed,
        { _isIntendingToJump: true } or { _isJumping: true } => JumpSettings.RotationSpeed,
        { _isThrowing: true } => TurnSettings.GrenadeRotationSpeed,
        { _isPerformingMelee: true } => TurnSettings.MeleeAttackRotationSpeed,
        { IsInTallCover: true } => CoverSettings.TallRotationSpeed,
        { IsInCover: true } => CoverSettings.LowRotationSpeed,
        { IsSprinting: true } => TurnSettings.SprintingRotationSpeed,
        { _isMoving: true } => TurnSettings.RunningRotationSpeed,
        _ when _equippedWeapon.HasMelee && _equippedWeapon.Gun is null => TurnSettings.MeleeIdleRotationSpeed,
        _ => TurnSettings.StandingRotationSpeed,
    };

    private void updateBodyAngleDiff()
    {
        var isInCoverPose = _cover.In && !IsAimingOutOfCover;
        var goal = CommittedAngle ?? (isInCoverPose ? _cover.FaceAngle(_isCrouching) : AngleToTargets());
        _horizontalAngleDiff = Maths.DeltaAngle(_bodyAngle, goal);
        if (_cover.In && CommittedAngle is null)
        {
            modifyBodyAngleDiffInCover(goal);
        }
    }

    private float AngleToTargets()
    {
        if (!IsAiming)
        {
            return _bodyTarget is { } look ? AngleTo(look) : _bodyAngle;
        }

        var aim = AngleTo(SteadyAimTarget);
        var body = _bodyTarget is { } target && !_cover.In ? AngleTo(target) : aim;
        var twist = MathF.Max(AimSettings.MaxAimAngle - _minAnimatedStep, 0);
        return aim + Maths.Clamp(Maths.DeltaAngle(aim, body), -twist, twist);
    }

    private void StepToward(float goal)
    {
        var left = Maths.DeltaAngle(_currentAnimatedAngle, goal);
        if (_stepCursor <= 0 && MathF.Abs(left) > _minAnimatedStep)
        {
            _currentStep = Maths.Clamp(left, -_maxAnimatedStep, _maxAnimatedStep);
            _currentAnimatedAngle += _currentStep;
            _stepCursor = _stepDuration;
        }
    }

    private void TurnTo(float angle)
    {
        if (MathF.Abs(Maths.DeltaAngle(_bodyAngle, angle)) > TurnTolerance)
        {
            _bodyAngle = Maths.Repeat(angle, 360);
            Object.Rotation = Quaternion.Euler(0, _bodyAngle, 0);
        }
    }
}
