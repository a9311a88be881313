/*
 * Works out whether the gun has to be aimed past the cover, and how far the character steps out to
 * do so. updateCoverPlane tests the aim against a tall wall or a low cover's top, turns the
 * character toward a suitable side and has ChooseCoverOffsets pick a sideways and a backward
 * offset. setCoverOffsets drives each offset through None, Entering, Using and Exiting. Entering
 * becomes Using only through the animation notice in InputMidCoverOffset. The sum, _coverOffset,
 * is where StickToCover pulls the body, and UpdateCover subtracts it before searching.
 */
namespace Parapet;

// Aiming out of cover: rising over a low one, and stepping out from a tall one.
public sealed partial class CharacterMotor
{
    // Angles, in degrees.
    private const float FrontField = 180;
    private const float LowCoverField = 190;
    private const float MaxLowCoverWidening = 70;
    private const float AimUpAngle = -5;
    private const float AimUpAngleFromBelow = -8;
    private const float BackStepFrom = 25;
    private const float BackStepUntil = 20;
    private const float PlaneAngleHold = 5;
    private const float TurnRoundAngle = 50;
    private const float ZoomedCornerNarrowing = 10;
    private const float FullPeekAngle = 25; // past the cover's yaw, toward the corner
    private const float PeekSpread = 25; // either side of the full peek, until none is left

    // Distances, in metres.
    private const float WallProbeDistance = 4;
    private const float MuzzleClearance = 0.1f;
    private const float BackStep = 0.4f;
    private const float PeekSideStep = 0.25f;
    private const float PeekBackStep = 0.25f;
    private const float StepWidening = 0.2f;
    private const float OffsetTolerance = 0.02f;

    private const float OffsetRate = 10;
    private const float StepMiddle = 0.5f;

    private CoverAimState _coverAim;
    private bool _isAimingThroughCoverPlane;
    /// <summary>
    /// The yaw at which the aim last met the cover, or null once the aim has turned too far from
    /// it.
    /// </summary>
    private float? _coverPlaneAngle;
    private Vector3 _coverOffset;
    private Vector3 _coverOffsetSide;
    private Vector3 _coverOffsetBack;
    private CoverOffsetState _sideOffset;
    private CoverOffsetState _backOffset;
    private bool _coverOffsetSideIsRight;
    /// <summary>
    /// While a side step is out and the character isn't moving along, getClosestCoverPosition
    /// returns this, so the place in cover doesn't drift with the leaning body.
    /// </summary>
    private Vector3 _initialOffsetPosition;

    public bool IsAimingThroughCoverPlane => _isAimingThroughCoverPlane;

    /// <summary>
    /// A step that is fully out is Using and doesn't count, so cover updates go on while the
    /// character aims from it.
    /// </summary>
    public bool IsMovingToCoverOffset => _cover.In && (IsUnderWay(_sideOffset) || IsUnderWay(_backOffset));

    public bool IsMovingToCoverOffsetAndCantAim => IsMovingToCoverOffset && !_coverAim.IsAiming;

    public bool IsInAnySideOffset => _sideOffset is CoverOffsetState.Entering or CoverOffsetState.Using;

    public bool IsInCoverOffset => _sideOffset == CoverOffsetState.Using || _backOffset == CoverOffsetState.Using;

    /// <summary>The shoulder's place in cover, which neither the animation nor a step out moves.</summary>
    public Vector3 ConceptualAimOrigin => ClosestCoverPosition
        + Object.TransformDirection(_isCrouching ? ShoulderSettings.Crouching : ShoulderSettings.Standing);

    public Vector3 AimOriginWithCoverOffset => ConceptualAimOrigin + _coverOffset;

    /// <summary>Whether the character has left its cover pose to aim. It ducks back to reload.</summary>
    private bool IsAimingOutOfCover => (IsAimingGun && !_isLoadingMagazine && !_isLoadingBullet) || IsAimingTool;

    private bool IsSteppingOut => _sideOffset == CoverOffsetState.Entering || _backOffset == CoverOffsetState.Entering;

    /// <summary>An animation notice: how far the step out has come. Past its middle the character can aim.</summary>
    public void InputMidCoverOffset(float normalizedTime)
    {
        if (normalizedTime < StepMiddle || !IsSteppingOut)
        {
            return;
        }

        // One notice completes both offsets when both are entering. An offset on its way back is
        // left alone.
        _sideOffset = _sideOffset == CoverOffsetState.Entering ? CoverOffsetState.Using : _sideOffset;
        _backOffset = _backOffset == CoverOffsetState.Entering ? CoverOffsetState.Using : _backOffset;
        _coverAim.ImmediateEnter();
    }

    private static bool IsUnderWay(CoverOffsetState state) =>
        state is CoverOffsetState.Entering or CoverOffsetState.Exiting;

    private void updateCoverPlane()
    {
        if (!_cover.In || _equippedWeapon.Gun is not { } gun || _isLoadingBullet || _isLoadingMagazine)
        {
            (_isAimingThroughCoverPlane, _coverPlaneAngle) = (false, null);
            // Zero targets let a running step ease back instead of snapping. With useSide false
            // _cover.Main isn't read, so this also works out of cover.
            setCoverOffsets(Vector3.Zero, Vector3.Zero, useSide: false, useBack: false);
            return;
        }

        // The origin leaves out the step, otherwise stepping out could clear the line of aim and
        // so end itself.
        var (cover, origin) = (_cover.Main, ConceptualAimOrigin);
        var way = SteadyAimTarget - origin;
        var (yaw, pitch) = (Util.HorizontalAngle(way), Util.VerticalAngle(way));
        var isThrough = _cover.IsTall ? IsWallInTheWay(cover, origin, way) : IsAimOver(cover, gun, yaw, pitch);
        // Keeps the result from flickering at an edge: after a hit at yaw 30, an aim at 34 still
        // counts and one at 36 doesn't.
        var isHeld = _coverPlaneAngle is { } last && MathF.Abs(Maths.DeltaAngle(last, yaw)) <= PlaneAngleHold;
        // A held angle is kept rather than renewed, so the hold can't creep along with a slow
        // turn.
        _coverPlaneAngle = isThrough ? yaw : isHeld ? _coverPlaneAngle : null;
        _isAimingThroughCoverPlane = isThrough || isHeld;

        if (IsAimingGun)
        {
            updateCoverDirection(yaw);
        }

        // Needs the direction settled above, since the side offset and the peek test both depend
        // on it.
        ChooseCoverOffsets(cover, yaw, pitch);
    }

    private bool IsWallInTheWay(Cover cover, Vector3 origin, Vector3 way)
    {
        var reach = WallProbeDistance + _capsule.Radius;
        // The ray stops at the target when that is nearer than the reach, so a wall behind the
        // target doesn't count.
        return cover.IsFrontField(Util.HorizontalAngle(way), FrontField)
            && Physics.Raycast(origin, way, out _, MathF.Min(reach, way.Length()), Layers.Geometry, Triggers.Ignore);
    }

    private static bool IsAimOver(Cover cover, BaseGun gun, float yaw, float pitch)
    {
        var isMuzzleLow = gun.Origin.Y < cover.Top + MuzzleClearance;
        // A muzzle below the top needs a steeper upward aim, past -8 instead of -5. The field
        // widens with downward pitch: 20 gives 230 degrees, and 35 or more gives 260.
        return pitch < (isMuzzleLow ? AimUpAngleFromBelow : AimUpAngle)
            || cover.IsFrontField(yaw, LowCoverField + Maths.Clamp(pitch * 2, 0, MaxLowCoverWidening));
    }

    /// <summary>
    /// Stands toward a yaw that points well along the cover, or else toward the corner it can be aimed round.
    /// </summary>
    private void updateCoverDirection(float yaw)
    {
        if (!_cover.In)
        {
            return;
        }

        var other = -_cover.Direction;
        var turn = Maths.DeltaAngle(_cover.ForwardAngle, yaw) * other;
        // The turn is positive toward the other side. Standing right with forward at 0, a yaw of
        // -60 gives 60 and turns the character left, while one of -140 points too far back to do
        // so.
        if (turn is > TurnRoundAngle and < 180 - TurnRoundAngle || (CanPeek(other, yaw) && !CanPeek(-other, yaw)))
        {
            StandToward(other);
        }
    }

    private bool CanPeek(int side, float yaw)
    {
        var limit = TurnRoundAngle - (_coverAim.IsZoomed ? ZoomedCornerNarrowing : 0);
        // The aim may point somewhat away from the corner: for the right one, with forward at 0,
        // any yaw above -50 will do, or above -40 when zoomed.
        return _cover.IsTall && CoverSettings.CanUseTallCorners && IsByOpenCorner(side)
            && Maths.DeltaAngle(_cover.ForwardAngle, yaw) * side > -limit;
    }

    private void ChooseCoverOffsets(Cover cover, float yaw, float pitch)
    {
        var (side, back) = (0f, 0f);
        var turn = Maths.DeltaAngle(cover.Angle, yaw) * _cover.Direction;
        if (!IsAimingGun || !_isAimingThroughCoverPlane)
        {
            back = 0;
        }
        else if (!_cover.IsTall)
        {
            // Two limits keep the step steady: a pitch of 22 doesn't start one, but keeps one that
            // is already out.
            back = pitch > (_backOffset == CoverOffsetState.None ? BackStepFrom : BackStepUntil) ? BackStep : 0;
        }
        else if (CanPeek(_cover.Direction, yaw) && !_wasMovingInCover)
        {
            // Gives 0.25 to 0.45 metres. With the cover at 0 and the character standing right, a
            // yaw of 25 gives the most, 12.5 gives 0.35, and 0 or 50 the least.
            side = PeekSideStep + StepWidening * PeekReach(cover, yaw);
            back = PeekBackStep;
        }
        else
        {
            // Steps back furthest when aiming straight at the wall: 0.6 metres at a turn of 0, 0.5
            // at 45, and 0.4 from 90 on.
            back = BackStep + StepWidening * Maths.Clamp01((90 - MathF.Abs(turn)) / 90);
        }

        setCoverOffsets(cover.Right * (side * _cover.Direction), -cover.Forward * back, side > 0, back > 0);
    }

    /// <summary>How far a corner peek leans out, 0 to 1: furthest for an aim a little past the corner.</summary>
    private float PeekReach(Cover cover, float yaw)
    {
        var fullPeek = cover.Angle + _cover.Direction * FullPeekAngle;
        return Maths.Clamp01((PeekSpread - MathF.Abs(Maths.DeltaAngle(fullPeek, yaw))) / PeekSpread);
    }

    private void setCoverOffsets(Vector3 side, Vector3 back, bool useSide, bool useBack)
    {
        // The other corner of a narrow cover is only reached by way of the middle.
        useSide &= _sideOffset == CoverOffsetState.None || _coverOffsetSideIsRight == _cover.IsStandingRight;
        if (useSide && _sideOffset == CoverOffsetState.None)
        {
            // A full width to the side lies at or past the end wherever in the cover the character
            // stands, and ClosestPointTo brings it back to the margin. This has to precede
            // DriveOffset, which changes the None state tested above.
            var corner = Position + _cover.Main!.Right * (_cover.Direction * _cover.Width);
            _initialOffsetPosition = _cover.Main.ClosestPointTo(corner, MarginAt(-1), MarginAt(1), _capsule.Radius);
            _coverOffsetSideIsRight = _cover.IsStandingRight;
        }

        var startsSide = DriveOffset(ref _sideOffset, ref _coverOffsetSide, side, useSide);
        var startsBack = DriveOffset(ref _backOffset, ref _coverOffsetBack, back, useBack);
        _coverOffset = _coverOffsetSide + _coverOffsetBack;
        if (startsSide || startsBack)
        {
            _animator.SetInt(AnimatorNames.CoverOffsetDirection, _cover.Direction);
            // A peek asks for both offsets, so the side starts alone when a back step was already
            // out.
            _animator.SetTrigger((startsSide, startsBack) switch
            {
                (true, true) => AnimatorNames.CornerAim,
                (true, false) => AnimatorNames.StepRight,
                _ => _cover.IsTall ? AnimatorNames.WallAim : AnimatorNames.StepBack,
            });
        }
    }

    /// <summary>Moves one offset on. True when its step out begins.</summary>
    private static bool DriveOffset(ref CoverOffsetState state, ref Vector3 offset, Vector3 target, bool isWanted)
    {
        if (isWanted)
        {
            // A step on its way back can begin again, which fires its trigger once more. The
            // offset takes its target at once, and the body follows at the pace StickToCover
            // allows.
            var begins = state is CoverOffsetState.None or CoverOffsetState.Exiting;
            (state, offset) = (begins ? CoverOffsetState.Entering : state, target);
            return begins;
        }

        if (state != CoverOffsetState.None)
        {
            Util.Lerp(ref offset, Vector3.Zero, OffsetRate);
            // Easing only nears zero, so the last 2 centimetres are dropped to let the state reach
            // None.
            var isBack = offset.Length() < OffsetTolerance;
            (state, offset) = isBack ? (CoverOffsetState.None, Vector3.Zero) : (CoverOffsetState.Exiting, offset);
        }

        return false;
    }

    /// <summary>
    /// Drops the steps without easing back. The offsets lie along the axes of one cover, so they
    /// must not be carried over to another.
    /// </summary>
    private void ResetCoverOffsets()
    {
        _sideOffset = _backOffset = CoverOffsetState.None;
        _coverOffset = _coverOffsetSide = _coverOffsetBack = Vector3.Zero;
    }
}
