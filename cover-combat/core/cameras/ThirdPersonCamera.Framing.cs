/*
 * Chooses how the camera frames the character and eases it there. UpdateMirroring runs in the
 * camera's own update; UpdateFraming runs after the camera has been placed, so the pivot, offset
 * and angles that it moves show at the next placing. It settles corner aiming, picks a CameraState
 * and moves toward it. While the character aims, a change of framing is countered by turning the
 * orbit, so that the aim point stays under the crosshair.
 */
namespace Parapet;

public partial class ThirdPersonCamera
{
    private const float CornerDelay = 0.2f; // seconds
    private const float CornerField = 180f; // degrees
    private const float ScopeRate = 18f;
    private const float ScopeFadeRate = 1f;
    private const float LeastAimDistance = 2f; // metres; anything nearer is the character or its cover
    private const int SteadyAimPasses = 3;

    private string _stateName = nameof(CameraStates.Default);
    private float _stateFOV;
    private float _crosshairAlpha;
    private Vector3 _orientation;
    private bool _wasScoped;
    private bool _wasAiming;
    private bool _isMirrored;
    private bool _isByCorner;
    private bool _couldCornerAim;
    private float _cornerDelay;

    /// <summary>The name of the framing in use. Zooming in the open keeps the name of the one before.</summary>
    public string State => _stateName;

    /// <summary>The framing's field of view, before any zoom is taken off.</summary>
    public float StateFOV => _stateFOV;

    /// <summary>How much of the crosshair should show, 0 to 1.</summary>
    public float CrosshairAlpha => _crosshairAlpha;

    /// <summary>
    /// Outside tall cover a zoom keeps the shoulder it already has, and only when it ends does the
    /// view go back to the right.
    /// </summary>
    private void UpdateMirroring(CharacterMotor motor)
    {
        if (motor.IsInTallCover)
        {
            _isMirrored = motor.IsStandingLeftInCover;
        }
        else if (!IsZooming && !motor.KeepZoomingAndPotentiallyReloading)
        {
            _isMirrored = false;
        }

        if (_isMirrored)
        {
            motor.InputMirror();
        }
    }

    private void UpdateFraming(CharacterMotor motor)
    {
        UpdateCornerAim(motor);

        (var state, _stateName, var showsCrosshair) = ChooseState(motor);
        Log.Info(_stateName);

        _stateFOV = state.FOV;
        // Vertical grows downward while the limits are degrees above level, hence the swapped
        // signs: limits of -65 and 45 let Vertical run from -45 to 65. At 70 the difference
        // becomes -5, and EaseIn brings the view back gradually.
        _verticalDifference = Maths.Clamp(SettledVertical, -state.MaxAngle, -state.MinAngle) - Vertical;

        var rate = IsScoping || _wasScoped ? ScopeFadeRate : BlendRate;
        UpdateFieldOfView(motor);
        Util.Lerp(ref _crosshairAlpha, showsCrosshair && !IsScoping && !motor.IsChangingWeapon ? 1f : 0f, rate);
        Util.Lerp(ref _orientation, state.Orientation, rate);

        MoveToward(_isMirrored ? state.Mirrored() : state, motor);
    }

    /// <summary>Passing a corner should not swing the camera, so its framing comes and goes with a delay.</summary>
    private void UpdateCornerAim(CharacterMotor motor)
    {
        // Corner aiming can begin only while the character stands still, but once begun it lasts
        // through movement until CanLookRoundCorner fails.
        _couldCornerAim = (_couldCornerAim || !motor.IsMoving) && CanLookRoundCorner(motor);

        // The _isByCorner flag outlasts the corner by about as long as _cornerDelay has built up,
        // so returning within that time brings the Corner framing back at once.
        if (!_couldCornerAim && _cornerDelay > float.Epsilon)
        {
            _cornerDelay -= Time.Delta;
        }
        else if (!_couldCornerAim)
        {
            _isByCorner = false;
        }
        else if (motor.WasMovingInCover && _cornerDelay < CornerDelay)
        {
            // Moving along the cover has to build up the full delay first; standing still skips
            // it.
            _cornerDelay += Time.Delta;
        }
        else
        {
            (_cornerDelay, _isByCorner) = (CornerDelay, true);
        }
    }

    private bool CanLookRoundCorner(CharacterMotor motor) =>
        motor is { IsInCover: true, Cover: { } cover }
        && (motor.IsInTallCover ? motor.CoverSettings.CanUseTallCorners : motor.CoverSettings.CanUseLowCorners)
        && cover.IsFrontField(SettledHorizontal, CornerField)
        && (motor.IsStandingLeftInCover
            ? motor.IsNearLeftCorner && cover.OpenLeft
            : motor.IsNearRightCorner && cover.OpenRight);

    /// <summary>
    /// The first match wins, so the order matters: death outranks melee, melee outranks zooming,
    /// and zooming outranks climbing and cover. Special cases stand before general ones, as
    /// TallCoverBack does before TallCover. The last zooming arm is reached only with
    /// _couldCornerAim set and no tall cover, which leaves a low corner.
    /// </summary>
    private (CameraState State, string Name, bool ShowsCrosshair) ChooseState(CharacterMotor motor) => motor switch
    {
        { IsAlive: false } => (States.Dead, nameof(States.Dead), false),
        _ when Controller is { IsMelee: true } => (States.Melee, nameof(States.Melee), false),
        _ when IsZooming && !_couldCornerAim => (States.Zoom, _stateName, true),
        { IsInTallCover: true } when IsZooming => (States.TallCornerZoom, nameof(States.TallCornerZoom), true),
        _ when IsZooming => (States.LowCornerZoom, nameof(States.LowCornerZoom), true),
        { IsClimbingOrVaulting: true } => (States.Climb, nameof(States.Climb), false),
        { IsInCover: true } when _couldCornerAim && _isByCorner => (States.Corner, nameof(States.Corner), true),
        { IsInTallCover: true, Cover: { } cover } when cover.IsBack(SettledHorizontal, 0f) =>
            (States.TallCoverBack, nameof(States.TallCoverBack), true),
        { IsInTallCover: true } => (States.TallCover, nameof(States.TallCover), false),
        { IsInCover: true, HasGrenadeInHand: true } => (States.LowCoverGrenade, nameof(States.LowCoverGrenade), false),
        { IsInCover: true } => (States.LowCover, nameof(States.LowCover), true),
        { IsCrouching: true } => (States.Crouch, nameof(States.Crouch), motor.IsAiming),
        { WouldAim: true } => (States.Aim, nameof(States.Aim), motor.IsAiming),
        _ => (States.Default, nameof(States.Default), false),
    };

    private void UpdateFieldOfView(CharacterMotor motor)
    {
        var target = _stateFOV;
        if (motor.ActiveWeapon.Gun is { } gun && IsZooming)
        {
            target -= IsScoping ? gun.Zoom : Zoom;
        }

        var fieldOfView = Util.Lerp(_camera.FieldOfView, target, IsScoping || _wasScoped ? ScopeRate : BlendRate);
        _camera.FieldOfView = Util.Lerp(fieldOfView, target, BlendRate);
        _wasScoped = IsScoping;
    }

    private void MoveToward(in CameraState state, CharacterMotor motor)
    {
        var pivot = state.Pivot == Pivot.constant ? state.ConstantPivot : Shoulder(motor, state.Pivot);

        // Counting the last pass as well keeps this true for one pass after aiming stops, so the
        // change of framing on release is steadied too.
        ShowAiming(_wasAiming || motor.IsAiming);
        if (aiming)
        {
            // Has to run before _pivot and _offset are replaced, since it compares the new framing
            // with them.
            KeepAimSteady(pivot, state.Offset);
        }

        (_pivot, _offset, _wasAiming) = (pivot, state.Offset, motor.IsAiming);
        Util.Lerp(ref _currentPivot, _pivot, BlendRate);
        Util.Lerp(ref _currentOffset, _offset, BlendRate);

        EaseIn(ref Horizontal, ref _horizontalDifference);
        EaseIn(ref Vertical, ref _verticalDifference);
    }

    private static Vector3 Shoulder(CharacterMotor motor, Pivot side)
    {
        // Aiming through the cover plane uses the standing shoulder even in low cover, unless the
        // character is crouching.
        var isLow = motor.IsCrouching || (motor.IsInLowCover && !motor.IsAimingThroughCoverPlane);
        var shoulder = isLow ? motor.ShoulderSettings.Crouching : motor.ShoulderSettings.Standing;
        return side == Pivot.leftShoulder ? shoulder with { X = -shoulder.X } : shoulder;
    }

    private static void EaseIn(ref float angle, ref float difference)
    {
        // The same step leaves the difference as it enters the angle, so the settled sum does not
        // move: 10 with 8 to go becomes, after a step of 2, 12 with 6 to go.
        var step = Util.LerpAngle(0f, difference, BlendRate);
        angle += step;
        difference -= step;
    }

    private void ShowAiming(bool isAiming)
    {
        Log.Info(isAiming ? "AIMING NOW" : "NOT AIMING");
        aiming = isAiming;
        bazooka1.IfExists()?.SetActive(isAiming);
        bazooka2.IfExists()?.SetActive(!isAiming);
    }

    /// <summary>Turns the orbit so that what is under the crosshair stays there when the framing changes.</summary>
    private void KeepAimSteady(Vector3 pivot, Vector3 offset)
    {
        if (pivot == _pivot && offset == _offset)
        {
            return;
        }

        var (oldPosition, oldTarget) = calculatePositionAndTarget(SettledHorizontal, SettledVertical, _pivot, _offset);
        var oldDirection = (oldTarget - oldPosition).Normalized;
        // The aim point is what the old settled view meets; without a hit beyond 2 metres it stays
        // the point that the view converges on.
        if (Physics.Raycast(oldPosition, oldDirection, out var hit, ProbeDistance, Physics.AllLayers, Triggers.Ignore)
            && hit.Distance > LeastAimDistance)
        {
            oldTarget = hit.Point;
        }

        // The camera swings with the turn that it makes, so the turn is worked out again from where it then stands.
        for (var pass = 0; pass < SteadyAimPasses; pass++)
        {
            var (position, target) = calculatePositionAndTarget(SettledHorizontal, SettledVertical, pivot, offset);
            var (wanted, actual) = ((oldTarget - position).Normalized, (target - position).Normalized);
            _horizontalDifference += Maths.DeltaAngle(actual.Yaw, wanted.Yaw);
            // Y points up but Vertical grows downward, so this subtracts the other way round from
            // the yaw: if the wanted direction is 5 degrees up and the actual one level, -5 is
            // added, which raises the view.
            _verticalDifference += Maths.Asin(actual.Y) - Maths.Asin(wanted.Y);
        }
    }
}
