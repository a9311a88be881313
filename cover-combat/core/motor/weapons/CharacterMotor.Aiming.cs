namespace Parapet;

// Being ready, aiming, zooming and firing.
public sealed partial class CharacterMotor
{
    private const float PostFireAimTime = 0.15f; // seconds
    private const float FacingAimDot = 0.5f;
    private const float WeaponRoom = 1.2f; // metres
    private const float ZoomedWeaponRoom = 0.75f;

    private bool _wantedToAim;
    private bool _wantedToZoom;
    private bool _wantedToScope;
    private bool _wasAimingGun;
    private bool _wasZooming;
    private bool _keepZoomingAndPotentiallyReloading;
    private bool _immediateAim;
    private float _aimTimer;
    private float _postFireAimWait;
    private bool _hasFireCondition;
    private int _fireConditionSide;
    private bool _isWeaponBlocked;
    private float _bloomLerp;

    /// <summary>
    /// Whether a camera may frame an aim: a roll, a fall or a flinch passes too soon to change the view for.
    /// </summary>
    public bool IsInCameraAimableState =>
        IsAlive && !_isClimbing && !HasGrenadeInHand && (!_isInProcess || _process.CanAim);

    public bool IsInAimableState => IsInCameraAimableState && !IsRolling && !_isFalling && !_isGettingHit;

    public bool IsWeaponReady => IsInAimableState && HasWeaponSettled;

    public bool IsWeaponScopeReady => IsWeaponReady && _equippedWeapon.Gun is not null;

    public bool IsGunReady => IsWeaponScopeReady && !IsReloading;

    public bool IsGunScopeReady => IsGunReady;

    /// <summary>Whether the character wishes to aim, able to or not.</summary>
    public bool WouldAim => _wishes.Aim || _wantedToAim || _postFireAimWait > 0;

    public bool IsAiming => WouldAim && IsInAimableState;

    public bool IsAimingGun => WouldAim && IsWeaponScopeReady;

    public bool WasAimingGun => _wasAimingGun;

    public bool IsZooming => (_wishes.Zoom || _wantedToZoom) && IsAimingGun;

    public bool IsScoping => (_wishes.Scope || _wantedToScope) && IsZooming;

    /// <summary>Zooming, or in a reload that began while zooming.</summary>
    public bool KeepZoomingAndPotentiallyReloading => _keepZoomingAndPotentiallyReloading;

    /// <summary>Seconds since the character began to aim.</summary>
    public float AimTime => _aimTimer;

    /// <summary>Degrees of spread that firing has built up.</summary>
    public float Bloom => _equippedWeapon.Gun is { } gun
        ? Maths.Lerp(gun.Recoil.BaseBloom, gun.Recoil.MaxBloom, _bloomLerp) * BloomMultiplier
        : 0;

    public Vector3 GunOrigin => _equippedWeapon.Gun?.Origin ?? VirtualHead;

    public Vector3 GunDirection => _equippedWeapon.Gun?.Direction ?? Object.Forward;

    /// <summary>The muzzle while the arms are aimed, and the virtual head before that.</summary>
    public Vector3 AccurateAimOrigin => _ik.IsAimingArms ? GunOrigin : VirtualHead;

    public void InputAim() => _wishes.Aim = true;

    /// <summary>Wishes to aim, and skips the raising of the weapon.</summary>
    public void InputImmediateAim() => _wishes.Aim = _immediateAim = true;

    public void InputZoom() => _wishes.Aim = _wishes.Zoom = true;

    public void InputScope() => _wishes.Aim = _wishes.Zoom = _wishes.Scope = true;

    /// <summary>Wishes the barrel itself to point at the aim target.</summary>
    public void InputPreciseHands() => _wishes.PreciseHands = true;

    public void InputArmLift() => _wishes.LiftArms = true;

    /// <summary>Wishes to aim with the weapon in the left hand.</summary>
    public void InputMirror() => _wishes.Mirror = true;

    /// <summary>Wishes the gun's spread to grow.</summary>
    public void InputBloom() => _wishes.Bloom = true;

    /// <summary>Holds the aim for a moment after a shot.</summary>
    public void KeepAiming() => _postFireAimWait = PostFireAimTime;

    /// <summary>Fires the gun, strikes with the melee weapon or uses the tool, whichever is held.</summary>
    public void InputFire() => Attack(hasCondition: false, 0);

    /// <summary>As <see cref="InputFire"/>, holding back shots that would hit an actor of the side.</summary>
    public void InputFireOnCondition(int side) => Attack(hasCondition: true, side);

    private void Attack(bool hasCondition, int side)
    {
        if (Active.Gun is not null)
        {
            _wishes.Fire = _wishes.Aim = true;
            (_hasFireCondition, _fireConditionSide) = (hasCondition, side);
        }
        else if (Active.HasMelee)
        {
            InputMelee();
        }
        else
        {
            InputUseTool();
        }
    }

    private void StopAiming()
    {
        _wishes.Aim = _wishes.Fire = _wishes.Zoom = _wishes.Scope = _wantedToAim = false;
        _postFireAimWait = 0;
        _coverAim.ImmediateLeave();
    }

    private void ApplyWeaponAimingRule()
    {
        if (_equippedWeapon.Aiming == WeaponAiming.input)
        {
            return;
        }

        _wishes.Aim |= !_cover.In;
        _wishes.AimWhenLeavingCover |= _cover.In;
        _wishes.ImmediateTurn |= !_cover.In && _equippedWeapon.Aiming == WeaponAiming.alwaysImmediateTurn;
    }

    private void UpdateWeaponBlocked()
    {
        var canBeBlocked = _isInCameraMode && !_cover.In && !_equippedWeapon.PreventArmLowering;
        var room = IsZooming ? ZoomedWeaponRoom : WeaponRoom;
        _isWeaponBlocked = canBeBlocked && _equippedWeapon.Gun is not null
            && !Util.IsFree(Object, VirtualHead, AimTarget - VirtualHead, room, false, true);
    }

    private void PrepareGun()
    {
        if (_equippedWeapon.Gun is not { } gun)
        {
            return;
        }

        var facesAim = Vector3.Dot(Object.Forward, Util.HorizontalVector(AngleTo(SteadyAimTarget))) > FacingAimDot;
        var isAimed = _cover.In ? _coverAim.IsAiming : facesAim && _ik.IsAimingArms;
        gun.Character = this;
        gun.AddErrorThisFrame(MovementError);
        gun.SetBaseErrorMultiplierThisFrame(IsZooming ? ZoomErrorMultiplier : 1);
        gun.Allow(IsGunReady && !_willPerformPump && isAimed);
    }

    private void UpdateAim()
    {
        _coverAim.Update();
        _coverAim.IsZoomed = IsGunScopeReady && IsZooming;
        if (!IsAimingOutOfCover)
        {
            _coverAim.Leave();
        }
        else if (!_cover.In)
        {
            _coverAim.FreeAim(_horizontalAngle);
        }
        else if (_cover.IsTall && IsSteppingOut)
        {
            _coverAim.WaitAim(_horizontalAngle);
        }
        else
        {
            _coverAim.CoverAim(_horizontalAngle);
        }
    }

    private void UpdateFire()
    {
        if (_equippedWeapon.Gun is not { } gun || HasGrenadeInHand || !(_wishes.Fire || gun.IsGoingToFire))
        {
            return;
        }

        _wishes.Aim = true;
        InterruptBulletLoad(gun);
        if (_hasFireCondition)
        {
            gun.SetFireCondition(_fireConditionSide);
        }
        else
        {
            gun.CancelFireCondition();
        }

        if (_isWeaponBlocked || _isPumping || _postPumpDelay > 0)
        {
            gun.CancelFire();
        }
        else
        {
            gun.TryFireNow();
        }
    }

    private void RememberAim()
    {
        var isZooming = IsZooming;
        if (isZooming && !_wasZooming)
        {
            NotifyZoom();
        }
        else if (!isZooming && _wasZooming)
        {
            NotifyUnzoom();
        }

        _keepZoomingAndPotentiallyReloading = isZooming || (_keepZoomingAndPotentiallyReloading && IsReloading);
        _aimTimer = IsAiming ? _aimTimer + Time.Delta : 0;
        (_wasZooming, _wasAimingGun) = (isZooming, IsAimingGun);
        (_wantedToAim, _wantedToZoom, _wantedToScope) = (_wishes.Aim, _wishes.Zoom, _wishes.Scope);
    }

    private void UpdateBloom()
    {
        if (_equippedWeapon.Gun is not { } gun)
        {
            _bloomLerp = 0;
            return;
        }

        var duration = _wishes.Bloom ? gun.Recoil.BloomTime : gun.Recoil.BloomRecoveryTime;
        Util.Move(ref _bloomLerp, _wishes.Bloom ? 1 : 0, duration > 0 ? Time.Delta / duration : 1);
    }
}
