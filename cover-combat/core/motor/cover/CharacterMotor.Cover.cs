/*
 * Decides when the character takes, keeps, or loses a cover. Requests are mostly stored as wishes,
 * and UpdateCoverIfAsked turns them into either a cleared cover or a new search. The search result
 * then feeds _cover.Maintain when the character is already in cover, or TryTakeCover when it is
 * not. A cover that TryTakeCover refuses is kept as the potential cover. Wishes have to be set
 * before UpdateCoverIfAsked runs to count in that update.
 */
namespace Parapet;

// Finding, taking and leaving covers.
public sealed partial class CharacterMotor
{
    private const float WalkInField = 160; // degrees
    /// <summary>
    /// PassToNeighbour also uses this as the least side offset that counts as stepping out toward a
    /// neighbour, so a change here affects both.
    /// </summary>
    private const float MaxWalkInOvershoot = 0.1f; // metres past a corner
    private const float MaxCoverDistance = 2; // metres

    private readonly CoverSearch _coverSearch = new();
    /// <summary>
    /// Direction is a factor in side offsets and turns, so a starting value of 0 would cancel them.
    /// </summary>
    private CoverState _cover = new() { Direction = 1 };
    private Cover? _potentialCover;
    /// <summary>
    /// While set, the TakeCover wish is ignored and only IsWalkingInto can lead into a cover.
    /// </summary>
    private bool _needToEnterCoverByWalkingToIt;
    private bool _hasCrouchCover;
    private Vector3 _crouchCoverPosition;
    private float _coverTime;

    public bool IsInCover => _cover.In;

    /// <summary>In a cover that is not tall, or crouching in one that is.</summary>
    public bool IsInLowCover => _cover.In && !IsInTallCover;

    public bool IsInTallCover => _cover.IsTall && !_isCrouching;

    public bool IsCrouchingInTallCover => _cover.IsTall && _isCrouching;

    public Cover? Cover => _cover.Main.IfExists();

    public Cover? LeftCover => _cover.LeftAdjacent.IfExists();

    public Cover? RightCover => _cover.RightAdjacent.IfExists();

    /// <summary>A cover that the last search found and the character has not taken.</summary>
    public Cover? PotentialCover => _potentialCover.IfExists();

    /// <summary>-1 while standing toward the cover's left end, 1 toward its right end.</summary>
    public int CoverDirection => _cover.Direction;

    public bool IsStandingLeftInCover => _cover.In && _cover.IsStandingLeft;

    /// <summary>Seconds since the character went into cover.</summary>
    public float CoverTime => _coverTime;

    public bool IsNearLeftCorner =>
        _cover.In && _cover.HasLeftCorner
        && _cover.Main.IsByLeftCorner(ClosestCoverPosition, CoverSettings.CornerAimTriggerDistance);

    public bool IsNearRightCorner =>
        _cover.In && _cover.HasRightCorner
        && _cover.Main.IsByRightCorner(ClosestCoverPosition, CoverSettings.CornerAimTriggerDistance);

    /// <summary>
    /// A neighbour closes the corner of a low cover but not that of a tall one.
    /// </summary>
    public bool IsByAnOpenLeftCorner => (!_cover.HasLeftAdjacent || _cover.IsTall) && IsNearLeftCorner;

    public bool IsByAnOpenRightCorner => (!_cover.HasRightAdjacent || _cover.IsTall) && IsNearRightCorner;

    /// <summary>
    /// The cover has been switched off or destroyed, or the character has been thrown or put far from it.
    /// </summary>
    private bool HasLostCover => _cover.Main is { } cover
        && (!cover.IsRunning
            || _nogroundTimer >= MinAirTimeForLanding
            || cover.DistanceTo(Position) > MaxCoverDistance);

    public void InputTakeCover() => _wishes.TakeCover = true;

    /// <summary>
    /// As <see cref="InputTakeCover"/>, also after a roll, when one otherwise has to walk into a cover.
    /// </summary>
    public void InputForceTakeCover() => (_wishes.TakeCover, _needToEnterCoverByWalkingToIt) = (true, false);

    public void InputImmediateCoverSearch() => _wishes.ImmediateCoverSearch = true;

    /// <summary>Wishes to duck gradually when nearing a low cover.</summary>
    public void InputCrouchNearCover() => _wishes.CrouchNearCovers = true;

    public void InputLeaveCover()
    {
        // Without this, a wish made earlier in the same update could put the character straight
        // back into the cover.
        _wishes.TakeCover = false;
        ClearCover();
    }

    public void InputStandLeft()
    {
        // EnterCover and StandToward leave the direction alone while this wish is set, so the side
        // chosen here isn't overruled by body angle or movement.
        _wishes.FaceInADirection = true;
        _cover.StandLeft();
    }

    public void InputStandRight()
    {
        _wishes.FaceInADirection = true;
        _cover.StandRight();
    }

    public void InputAimWhenLeavingCover() => _wishes.AimWhenLeavingCover = true;

    public void StopAimingWhenEnteringCover() => _wishes.StopAimingWhenEnteringCover = true;

    private bool IsByOpenCorner(int side) => side < 0 ? IsByAnOpenLeftCorner : IsByAnOpenRightCorner;

    private void ClearCover()
    {
        _cover.Clear();
        _potentialCover = null;
        _hasCrouchCover = _wasMovingInCover = _isAimingThroughCoverPlane = false;
        ResetCoverOffsets();
    }

    private void UpdateCoverIfAsked()
    {
        // These reasons come before any wish, so asking for cover has no effect while one of them
        // holds.
        if (_equippedWeapon.PreventCovers || _isPerformingMelee || HasLostCover)
        {
            ClearCover();
        }
        else if (_wishes.ImmediateCoverSearch || _wishes.TakeCover || (_cover.In && _isMoving))
        {
            // Without a wish or movement in cover the search is skipped, and the potential cover
            // keeps its last value.
            UpdateCover();
        }

        // Read after the cover update, so a cover lost just above already lets the wish through.
        _wishes.Aim |= _wishes.AimWhenLeavingCover && !_cover.In;
        _hasCrouchCover &= !(_isWeaponBlocked && _wishes.Aim);
    }

    private void UpdateCover()
    {
        // During a step out or back nothing here is refreshed: the cover, potential cover and
        // crouch position stay as they were.
        if (IsMovingToCoverOffset)
        {
            return;
        }

        // Takes the step out off again, so that the search measures from the place in cover.
        var position = Position - _coverOffset;
        SearchCovers(position);
        _potentialCover = null;
        if (_cover.In)
        {
            // In the air the search has just been emptied, so there is nothing to maintain the
            // cover against.
            if (_isGrounded && (_isMoving || !IsAiming))
            {
                _cover.Maintain(_coverSearch, position);
            }
        }
        else if (_coverSearch.FindClosest() is { } closest && !TryTakeCover(closest, position))
        {
            _potentialCover = closest;
        }

        // Comes last because it depends on whether the character has just gone into cover.
        UpdateCrouchCover(position);
    }

    private void SearchCovers(Vector3 position)
    {
        if (!_isGrounded)
        {
            _coverSearch.Clear();
            return;
        }

        var head = _ik.GetBone(HumanBone.Head)?.Position ?? VirtualHead;
        var takeRadius = CoverSettings.EnterDistance + CoverSettings.CornerAimTriggerDistance;
        _coverSearch.Update(
            _cover, position, head, takeRadius, CoverSettings.MaxCrouchDistance, 0, _capsule.Radius, CoverSettings);
    }

    private bool TryTakeCover(Cover cover, Vector3 position)
    {
        var isWanted = _needToEnterCoverByWalkingToIt ? IsWalkingInto(cover) : _wishes.TakeCover;
        // Input that points out of the cover refuses it, as MoveInCover would otherwise leave it
        // again at once. The angle only counts while there is input.
        var isLeaving = _isMovingAwayFromCover || (_inputMovement.IsMoving && IsExitFrom(cover, InputAngle));
        var isBusy = IsRolling || _isJumping || _wishes.Climb is not null || (_isInProcess && _process.LeaveCover);
        // Take changes the cover state, so it stands last in the chain and runs only when every
        // other test has passed.
        if (!isWanted || isLeaving || isBusy || !_cover.Take(_coverSearch, position))
        {
            return false;
        }

        EnterCover(cover);
        return true;
    }

    /// <summary>
    /// The place is measured from the cover's middle: a cover 2 metres wide can be entered up to
    /// 1.1 metres to either side.
    /// </summary>
    private bool IsWalkingInto(Cover cover) =>
        _inputMovement is { IsMoving: true, Magnitude: >= CharacterMovement.Walk }
        && cover.IsFrontField(InputAngle, WalkInField)
        && MathF.Abs(cover.DistanceAlong(Position)) <= cover.Width / 2 + MaxWalkInOvershoot;

    private void EnterCover(Cover cover)
    {
        _needToEnterCoverByWalkingToIt = _wishes.Jump = false;
        // MoveInCover holds the character still until this has run out.
        _directionChangeDelay = CoverSettings.DirectionChangeDelay;
        ResetCoverOffsets();
        if (!_wishes.FaceInADirection)
        {
            _cover.Direction = cover.IsLeft(_bodyAngle) ? -1 : 1;
        }

        if (_wishes.StopAimingWhenEnteringCover)
        {
            StopAiming();
        }
        else if (IsAiming)
        {
            _coverAim.ImmediateEnter();
        }

        ShowCoverAtOnce();
    }

    private void UpdateCrouchCover(Vector3 position)
    {
        if (_cover.In)
        {
            (_hasCrouchCover, _crouchCoverPosition) = (!_cover.IsTall, position);
            return;
        }

        // When the first two tests fail, the position keeps its old value, so it means something
        // only while _hasCrouchCover is true.
        _hasCrouchCover = _wishes.CrouchNearCovers && !_equippedWeapon.IsNull
            && _coverSearch.FindClosestCrouchPosition(out _crouchCoverPosition);
    }
}
