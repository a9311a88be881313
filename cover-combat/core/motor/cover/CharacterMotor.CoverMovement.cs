namespace Parapet;

// Holding a place in cover, moving along it and on to its neighbours, and walking off it.
public sealed partial class CharacterMotor
{
    private const float SidewaysMargin = 5; // degrees
    private const float NeighbourReach = 0.05f; // metres beyond the capsule
    private const float MoveAwayDistance = 0.5f; // metres
    private const float MoveAwayTimeLimit = 1.5f; // seconds
    private const float EndTolerance = 0.02f; // metres
    private const float PushPastEndTime = 0.4f; // seconds
    private const float StickRate = 10;
    private const float StickRateInStep = 5;
    private const float MaxStickSpeed = 6; // metres a second
    private const float MaxTurnAlongWall = 90; // degrees from the back-to-the-wall yaw

    private bool _wasMovingInCover;
    private float _directionChangeDelay;
    private float _pushPastEndTimer;
    private bool _isMovingAwayFromCover;
    private Vector3 _moveFromCoverPosition;
    private Vector3 _moveFromCoverDirection;
    private float _moveFromCoverTimer;

    public bool WasMovingInCover => _wasMovingInCover;

    public bool IsWalkingInCover => _cover.In && _isMoving;

    /// <summary>The character's place in its cover, without any step out to aim; out of cover, its position.</summary>
    public Vector3 ClosestCoverPosition => _cover.In ? getClosestCoverPosition(_cover.Main) : Position;

    private float InputAngle => Util.HorizontalAngle(_inputMovement.Direction);

    private bool IsAimBarredByWall => _cover.IsTall && _isAimingThroughCoverPlane && !IsInAnySideOffset;

    private bool IsExitFrom(Cover cover, float angle) => !cover.IsFrontField(angle, 360 - CoverSettings.ExitBack);

    private static int SideOf(Cover cover, float angle) =>
        cover.IsLeft(angle, SidewaysMargin) ? -1 : cover.IsRight(angle, SidewaysMargin) ? 1 : 0;

    private Cover? NeighbourOn(int side) => side < 0 ? LeftCover : RightCover;

    private Vector3 getClosestCoverPosition(Cover cover)
    {
        if (_sideOffset != CoverOffsetState.None && !_wasMovingInCover)
        {
            return _initialOffsetPosition with { Y = Position.Y };
        }

        return cover.ClosestPointTo(Position, MarginAt(-1), MarginAt(1), _capsule.Radius);
    }

    /// <summary>How far inside an end of the cover the character stays.</summary>
    private float MarginAt(int side)
    {
        var isCorner = side < 0 ? _cover.HasLeftCorner : _cover.HasRightCorner;
        if (NeighbourOn(side) is not null && _wasMovingInCover && side == _cover.Direction)
        {
            return -_cover.Main!.AdjacentDistance;
        }

        return (isCorner, _cover.IsTall) switch
        {
            (true, true) => side < 0 ? CoverSettings.LeftTallCornerOffset : CoverSettings.RightTallCornerOffset,
            (true, false) => side < 0 ? CoverSettings.LeftLowCornerOffset : CoverSettings.RightLowCornerOffset,
            _ => NeighbourOn(side) is null ? _capsule.Radius : 0,
        };
    }

    /// <summary>
    /// What is left of a request once the cover has had its say. It may end with the cover being left.
    /// </summary>
    private CharacterMovement MoveInCover(CharacterMovement request)
    {
        var (cover, angle) = (_cover.Main!, Util.HorizontalAngle(request.Direction));
        var side = request.IsMoving ? SideOf(cover, angle) : 0;
        _wasMovingInCover = false;
        if (request.IsMoving && IsExitFrom(cover, angle))
        {
            moveAwayFromCover(-cover.Forward);
            return default;
        }

        if (side == 0)
        {
            _pushPastEndTimer = 0;
            return default;
        }

        if (LeavesPastEnd(cover, side))
        {
            moveAwayFromCover(cover.Right * side);
            return default;
        }

        if (!IsAimingOutOfCover)
        {
            StandToward(side);
        }

        if (_directionChangeDelay > 0 || _pushPastEndTimer > 0)
        {
            return default;
        }

        _wasMovingInCover = true;
        PassToNeighbour(cover, side);
        return new CharacterMovement(_cover.Main!.Right * side, CharacterMovement.Run);
    }

    /// <summary>
    /// At an end with no neighbour the character stops. It walks off at once while aiming, and otherwise when it keeps
    /// pushing, as one does whose path leads round the cover.
    /// </summary>
    private bool LeavesPastEnd(Cover cover, int side)
    {
        var hasNeighbour = NeighbourOn(side) is not null;
        var isAtEnd = cover.DistanceAlong(Position) * side >= cover.Width / 2 - MarginAt(side) - EndTolerance;
        _pushPastEndTimer = isAtEnd && !hasNeighbour ? _pushPastEndTimer + MathF.Max(Time.Delta, float.Epsilon) : 0;

        var isOpen = side < 0 ? cover.OpenLeft : cover.OpenRight;
        return !hasNeighbour && isOpen && (_pushPastEndTimer >= PushPastEndTime || (IsAiming && IsByOpenCorner(side)));
    }

    private void StandToward(int side)
    {
        if (_cover.Direction != side && !_wishes.FaceInADirection)
        {
            _cover.Direction = side;
            _directionChangeDelay = CoverSettings.DirectionChangeDelay;
        }
    }

    private void PassToNeighbour(Cover cover, int side)
    {
        if (NeighbourOn(side) is not { } neighbour)
        {
            return;
        }

        var distance = neighbour.DistanceTo(Position);
        var isSteppedOutToward = Vector3.Dot(_coverOffsetSide, cover.Right) * side > MaxWalkInOvershoot;
        if (distance > _capsule.Radius + NeighbourReach && distance >= cover.DistanceTo(Position)
            && !isSteppedOutToward)
        {
            return;
        }

        if (side < 0)
        {
            _cover.MoveToLeftAdjacent();
        }
        else
        {
            _cover.MoveToRightAdjacent();
        }

        ResetCoverOffsets();
    }

    private void moveAwayFromCover(Vector3 direction)
    {
        ClearCover();
        (_isMovingAwayFromCover, _moveFromCoverTimer, _pushPastEndTimer) = (true, MoveAwayTimeLimit, 0);
        (_moveFromCoverPosition, _moveFromCoverDirection) = (Position, direction);
    }

    /// <summary>The time limit is for what the probe doesn't see, such as another character or a low kerb.</summary>
    private bool KeepsMovingAwayFromCover()
    {
        CountDown(ref _moveFromCoverTimer);
        _isMovingAwayFromCover = _isMovingAwayFromCover
            && _moveFromCoverTimer > 0
            && Vector3.Distance(Position, _moveFromCoverPosition) <= MoveAwayDistance
            && IsFreeToMove(_moveFromCoverDirection);
        return _isMovingAwayFromCover;
    }

    /// <summary>
    /// Adds the pull toward the place in cover. As a velocity it can't drag the body through anything.
    /// </summary>
    private Vector3 StickToCover(Vector3 velocity)
    {
        if (IsRolling)
        {
            return velocity;
        }

        var along = _wasMovingInCover ? velocity.ProjectedOn(_cover.Main!.Right) : Vector3.Zero;
        var gap = (ClosestCoverPosition + _coverOffset - Position).Flat;
        var fraction = Util.Fraction(IsMovingToCoverOffset ? StickRateInStep : StickRate);
        var pull = gap * (fraction / MathF.Max(Time.Delta, Time.FixedDelta));
        return along + pull.WithMaxLength(MaxStickSpeed);
    }

    private bool IsTouchingPotentialCover(out Vector3 inward)
    {
        inward = PotentialCover?.Forward ?? Vector3.Zero;
        return PotentialCover is { } cover
            && cover.DistanceTo(Position) <= _capsule.Radius + CoverSettings.EnterDistance
            && cover.IsInFront(Position, isOld: false);
    }

    /// <summary>Keeps the body from facing a tall wall that it has no way to aim past.</summary>
    private void modifyBodyAngleDiffInCover(float goal)
    {
        if (!IsAimBarredByWall)
        {
            return;
        }

        var away = _cover.ForwardAngle + 180;
        var alongWall = MathF.Abs(Maths.DeltaAngle(away, goal)) > MaxTurnAlongWall ? _cover.MovementAngle : goal;
        _horizontalAngleDiff = Maths.DeltaAngle(_bodyAngle, alongWall);
    }
}
