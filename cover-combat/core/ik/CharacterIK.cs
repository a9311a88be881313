namespace Parapet;

/// <summary>
/// Bends the animated pose of one character: the trunk to the aim, the head to the target, the free hand to the gun and
/// the spine away from a hit. This part keeps the bones and how strongly each of those applies.
/// </summary>
public sealed partial class CharacterIK
{
    private const float AimedIntensity = 0.9f;
    private const float RayIntensity = 0.01f;
    private const float HeadRiseRate = 2;
    private const float HeadFallRate = 15;
    private const float ThrowRate = 6;
    private const float MeleeRate = 6;

    // Changes a second.
    private const float ArmSpeed = 10;
    private const float LeftHandSpeed = 15;
    private const float RaiseSpeed = 4;
    private const float HitRecovery = 5;
    private const float RecoilRecovery = 8;

    private const float Faint = 0.001f;

    private static readonly string[] SightNames = ["Sight", "sight", "Look", "look"];

    private readonly SceneObject?[] _bones = new SceneObject?[HumanBones.Count];
    private CharacterMotor _motor = null!;
    private SwitchedWeapon _right;
    private SwitchedWeapon _left;

    private float _armAimIntensity;
    private float _leftHandAimIntensity;
    private float _throwAimIntensity;
    private float _headAimIntensity;
    private float _trunkIntensity;
    private float _raise;
    private float _recoil;
    private float _meleeLowering;
    private Vector3 _lastHit;
    private float _lastHitStrength;
    private float _lastHitWait;

    /// <summary>The object whose forward axis is the character's gaze.</summary>
    public SceneObject? Sight { get; private set; }

    public bool HasSwitchedHands { get; private set; }

    public bool IsAimingArms => _armAimIntensity > AimedIntensity;

    public SceneObject? GetBone(HumanBone bone) => _bones[(int)bone].IfExists();

    public void Setup(CharacterMotor motor)
    {
        _motor = motor;
        for (var i = 0; i < _bones.Length; i++)
        {
            _bones[i] = motor.Animator.GetBone((HumanBone)i);
        }

        var head = GetBone(HumanBone.Head);
        Sight = SightNames.Select(name => head?.FindChild(name)).FirstOrDefault(found => found is not null) ?? head;
        BuildSolvers();
    }

    /// <summary>Poses the bones for this frame, and gives the point that was aimed at in the end.</summary>
    public void Update(in IKConfig config, out Vector3 usedAimTarget)
    {
        UpdateIntensities(config);
        usedAimTarget = Pose(config);
        AimGunRay(config);
    }

    /// <summary>Leaves the pose alone but keeps time, so that a character whom nobody sees still shoots.</summary>
    public void UpdateUnseen(in IKConfig config)
    {
        UpdateIntensities(config);
        AimGunRay(config with { IsPrecise = false });
    }

    /// <summary>Drops every aim at once.</summary>
    public void Skip()
    {
        _armAimIntensity = _leftHandAimIntensity = _throwAimIntensity = _headAimIntensity = 0;
        _trunkIntensity = _raise = 0;
    }

    public void ImmediateArmAim() => _armAimIntensity = _trunkIntensity = 1;

    /// <summary>Starts to bend away from a hit, unless the wait after the last bend is still running.</summary>
    /// <param name="normal">Points to where the hit came from.</param>
    /// <param name="strength">Has no effect: every bend is equally deep.</param>
    /// <param name="wait">Seconds until the next bend may start.</param>
    public void Hit(Vector3 normal, float strength, float wait)
    {
        if (_lastHitWait <= 0)
        {
            (_lastHit, _lastHitStrength, _lastHitWait) = (normal, 1, wait);
        }
    }

    /// <summary>Moves the items to the other hands. A pair of them stays put unless it prefers swapping.</summary>
    public void Mirror(SceneObject? rightItem, SceneObject? leftItem, bool preferSwapping)
    {
        if (HasSwitchedHands)
        {
            return;
        }

        HasSwitchedHands = true;
        if (preferSwapping || !leftItem.Exists())
        {
            Switch(ref _right, rightItem);
            Switch(ref _left, leftItem);
        }
    }

    public void Unmirror()
    {
        if (HasSwitchedHands)
        {
            HasSwitchedHands = false;
            _right.Restore();
            _left.Restore();
        }
    }

    private void Switch(ref SwitchedWeapon record, SceneObject? item)
    {
        var index = item.IfExists()?.Parent is { } hand ? Array.IndexOf(_bones, hand) : -1;
        if (index >= 0 && GetBone(((HumanBone)index).Mirror) is { } other)
        {
            record.Switch(item!, other);
        }
    }

    private void UpdateIntensities(in IKConfig config)
    {
        var looks = _motor.IsAiming && !_motor.IsMovingToCoverOffsetAndCantAim && !_motor.IsPerformingCustomAction;
        var aims = _motor.ShouldAimArms;
        var throws = _motor.IsThrowingGrenade && !_motor.IsInTallCover;
        Fade(ref _headAimIntensity, looks, looks ? HeadRiseRate : HeadFallRate);
        Fade(ref _throwAimIntensity, throws, ThrowRate);
        Util.Lerp(ref _meleeLowering, _motor.IsPerformingMelee ? _motor.VerticalMeleeAngle : 0, MeleeRate);
        Util.Move(ref _armAimIntensity, aims ? 1 : 0, ArmSpeed * Time.Delta);
        Util.Move(ref _trunkIntensity, aims || _motor.ShouldHoldAim ? 1 : 0, ArmSpeed * Time.Delta);
        Util.Move(ref _raise, aims ? 1 : 0, (aims ? RaiseSpeed : ArmSpeed) * Time.Delta);
        Util.Move(ref _leftHandAimIntensity, HoldsWithBothHands(config.Gun, aims) ? 1 : 0, LeftHandSpeed * Time.Delta);
        Util.Move(ref _recoil, 0, RecoilRecovery * Time.Delta);
        Util.Move(ref _lastHitWait, 0, Time.Delta);
        _recoil = config.Gun is { HasJustFired: true } ? 1 : _recoil;
        _headAimIntensity = _motor.IsGettingHit ? 0 : _headAimIntensity;
    }

    private static void Fade(ref float intensity, bool isOn, float rate)
    {
        Util.Lerp(ref intensity, isOn ? 1 : 0, rate);
        intensity = !isOn && intensity < Faint ? 0 : intensity;
    }

    /// <summary>
    /// A gun that is not aimed is held with both hands only at a walk or a run, and a pistol not even then.
    /// </summary>
    private bool HoldsWithBothHands(BaseGun? gun, bool isAimed)
    {
        var isCarried = _motor.internalIsWalkingAnimation && !_motor.IsSprinting && gun?.Type != WeaponType.Pistol;
        return _motor.IsLeftHandAimReady && !_motor.IsChangingWeaponOrHasJustChanged && (isAimed || isCarried);
    }

    /// <summary>
    /// Shots go to the aimed point whatever the barrel's exact pose, unless the barrel itself has been aimed.
    /// </summary>
    private void AimGunRay(in IKConfig config)
    {
        if (config is { IsPrecise: false, Gun: { HasRaycastSetup: false } gun } && _armAimIntensity > RayIntensity)
        {
            gun.SetupRaycastThisFrame(gun.Origin, config.AimTarget);
        }
    }
}
