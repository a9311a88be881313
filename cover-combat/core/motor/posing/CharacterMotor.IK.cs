namespace Parapet;

// Mirroring, and what the inverse kinematics needs to know.
public sealed partial class CharacterMotor
{
    /// <summary>
    /// Seconds until the graph has blended the pose half way over, where the weapon changes hands unseen.
    /// </summary>
    private const float HandSwitchDelay = 0.03f;

    private const float TwistBesideWall = 25; // degrees

    private bool _isMirrored;
    private float _handSwitchWait;

    /// <summary>Whether the left hand is free to hold the gun.</summary>
    public bool IsLeftHandAimReady =>
        IsGunReady && !_isPerformingMelee && !_isPerformingCustomAction && !_isInProcess && !IsHandlingGrenade
        && !_equippedWeapon.Shield.Exists() && _equippedWeapon.LeftItem is not { IsActive: true };

    /// <summary>Whether the trunk and arms should be turned to the aim target.</summary>
    internal bool ShouldAimArms =>
        IsAimingGun && !IsSprinting && !IsReloading && !IsMovingToCoverOffsetAndCantAim && !_isPerformingMelee
        && !_isPerformingCustomAction && !IsHandlingGrenade;

    /// <summary>A pump is too short to lower the gun for, so the trunk stays where it was.</summary>
    internal bool ShouldHoldAim => IsAimingGun && (_isPumping || _postPumpDelay > 0);

    /// <summary>
    /// Degrees by which the trunk may turn from the body. Beside a wall, more would push the gun into it.
    /// </summary>
    internal float MaxTwist => IsAimBarredByWall ? TwistBesideWall : AimSettings.MaxAimAngle;

    internal Vector3 ThrowTarget => _throwTarget;

    private bool IsSeen
    {
        get
        {
            var isSeen = _visibility.Count == 0 || _targetLayer == Layers.Scope;
            for (var i = 0; i < _visibility.Count && !isSeen; i++)
            {
                isSeen = _visibility[i].IsVisible;
            }

            return isSeen;
        }
    }

    private void UpdateMirroring()
    {
        var wantsLeftHand = _cover.IsTall ? _cover.IsStandingLeft : _wishes.Mirror;
        var isMirrored = wantsLeftHand && IsAimingGun && !_isPerformingMelee && !IsHandlingGrenade;
        CountDown(ref _handSwitchWait);
        if (isMirrored != _isMirrored)
        {
            (_isMirrored, _handSwitchWait) = (isMirrored, HandSwitchDelay);
        }
        else if (_handSwitchWait <= 0 && _isMirrored)
        {
            _ik.Mirror(_equippedWeapon.RightItem, _equippedWeapon.LeftItem, _equippedWeapon.PreferSwapping);
        }
        else if (_handSwitchWait <= 0)
        {
            _ik.Unmirror();
        }
    }

    private void UpdateInverseKinematics()
    {
        var config = new IKConfig
        {
            MinIterations = IK.MinIterations,
            MaxIterations = IK.MaxIterations,
            Delay = IK.Delay,
            LeftHand = IK.LeftHandOverride.IfExists(),
            RightHand = IK.RightHandOverride.IfExists(),
            HitBone = IK.HitBoneOverride.IfExists() ?? _ik.GetBone(HumanBone.Spine),
            Sight = IK.SightOverride.IfExists() ?? _ik.Sight,
            Gun = _equippedWeapon.Gun,
            TurnImmediately = _wishes.ImmediateTurn,
            AimTarget = AimTarget,
            BodyTarget = BodyLookTarget,
            IsPrecise = _wishes.PreciseHands,
        };

        if (IK.Enabled && IsSeen)
        {
            _ik.Update(config, out _);
        }
        else
        {
            _ik.UpdateUnseen(config);
        }
    }
}
