/*
 * Bends the bones for one frame in a fixed order: flinch, trunk, melee, head, then recoil, barrel
 * and supporting hand. Each step starts from the pose the last one left, so the limbs are
 * corrected after the trunk that carries them has moved. The weights are the intensities that
 * UpdateIntensities sets before Pose runs. BuildSolvers has to come first, once the bones are
 * known, because the chains are looked up there and then kept.
 */
namespace Parapet;

// The solvers, in the order in which they bend the pose.
public sealed partial class CharacterIK
{
    private const float MinAimDistance = 2; // metres; anything nearer may lie behind the muzzle
    private const float MaxPitch = 70; // degrees
    private const float SpineShare = 0.8f;
    private const float AimFollowRate = 15;
    private const float RecoilDistance = 0.035f; // metres
    private const float HitBendAngle = 30; // degrees
    private const float MaxMeleeLowering = 30; // degrees

    private readonly IK _aimIK = new();
    private readonly IK _recoilIK = new();
    private readonly IK _leftIK = new();
    private readonly IK _rightIK = new();
    private readonly IK _sightIK = new();

    // By side: the right, then the left.
    private IKBone[][] _arms = [[], []];
    private IKBone[][] _wrists = [[], []];

    /// <summary>
    /// Degrees of pitch in X and yaw in Y. The yaw is relative to the body, so the eased aim turns
    /// along with it.
    /// </summary>
    private Vector2 _currentAim;

    /// <summary>
    /// Index into the arrays above: the gun counts as being in the left hand while _right records a
    /// switched weapon.
    /// </summary>
    private int GunSide => _right.Weapon is null ? 0 : 1;

    private void BuildSolvers()
    {
        _aimIK.Bones = Chain((HumanBone.Spine, SpineShare), (HumanBone.Chest, 1));
        _sightIK.Bones = Chain((HumanBone.Neck, SpineShare), (HumanBone.Head, 1));
        _arms =
        [
            Chain((HumanBone.RightUpperArm, 1), (HumanBone.RightLowerArm, 1)),
            Chain((HumanBone.LeftUpperArm, 1), (HumanBone.LeftLowerArm, 1)),
        ];
        _wrists = [Chain((HumanBone.RightHand, 1)), Chain((HumanBone.LeftHand, 1))];
    }

    /// <summary>
    /// Bones the skeleton lacks are dropped, so a chain may come out shorter than asked, or empty.
    /// </summary>
    private IKBone[] Chain(params (HumanBone Bone, float Weight)[] links) =>
    [
        .. links
            .Where(link => GetBone(link.Bone) is not null)
            .Select(link => new IKBone(GetBone(link.Bone)!, link.Weight)),
    ];

    private SceneObject? HandOn(int side, in IKConfig config) =>
        side == 0 ? config.RightHand ?? GetBone(HumanBone.RightHand) : config.LeftHand ?? GetBone(HumanBone.LeftHand);

    private Vector3 Pose(in IKConfig config)
    {
        var isThrowing = _throwAimIntensity > _trunkIntensity;
        var head = _motor.VirtualHead;
        // Flattening the throw target to head height leaves its direction level.
        var target = FollowAim(isThrowing ? _motor.ThrowTarget with { Y = head.Y } : config.AimTarget, head, config);

        // A hit bends the body first, so that an aimed gun is brought back onto the target: the soldier flinches,
        // but what he aims at stays under the aim.
        BendFromHit(config.HitBone);
        AimTrunk(target, config);
        LowerStrike();
        _sightIK.TargetParentBone = config.Sight;
        // The head yields as the trunk takes over: at trunk intensity 1 its weight is 0.
        _sightIK.UpdateAim(target, _headAimIntensity * (1 - _trunkIntensity), config);
        if (config.Gun is { } gun && HandOn(GunSide, config) is { } hand)
        {
            // The kick shifts the gun arm, the wrist then aims the barrel from its new place, and
            // only after that is the grip where the other hand must reach.
            Kick(gun, hand, config);
            AimBarrel(gun, target, config);
            HoldGrip(gun, config);
        }

        return target;
    }

    /// <summary>The point to aim at: within what the body can twist to, and eased when the target jumps.</summary>
    private Vector3 FollowAim(Vector3 target, Vector3 head, in IKConfig config)
    {
        var (way, body, limit) = (target - head, _motor.BodyAngle, _motor.MaxTwist);
        // A target too close to the head is replaced by the body's target if that is farther off.
        // If both are near, the direction stays and only the distance is stretched at the end.
        if (way.Length() < MinAimDistance && Vector3.Distance(config.BodyTarget, head) > MinAimDistance)
        {
            way = config.BodyTarget - head;
        }

        // The yaw is the shortest turn from the body: body 350 and target 10 give 20, cut to 15 if
        // that is the limit.
        var wanted = new Vector2(
            Maths.Clamp(Util.VerticalAngle(way), -MaxPitch, MaxPitch),
            Maths.Clamp(Maths.DeltaAngle(body, Util.HorizontalAngle(way)), -limit, limit));
        _currentAim = config.TurnImmediately ? wanted : Vector2.Lerp(_currentAim, wanted, Util.Fraction(AimFollowRate));
        var direction = Quaternion.Euler(_currentAim.X, body + _currentAim.Y, 0) * Vector3.Forward;
        return head + direction * MathF.Max(way.Length(), MinAimDistance);
    }

    /// <summary>
    /// Turns the trunk, and so both arms and the gun with it. While the gun is still being raised the body's forward
    /// stands in for the barrel, or the trunk would rear back to make up for a muzzle that points at the ground.
    /// </summary>
    private void AimTrunk(Vector3 target, in IKConfig config)
    {
        var weight = MathF.Max(_trunkIntensity, _throwAimIntensity);
        if (weight <= 0 || GetBone(HumanBone.Chest) is not { } chest)
        {
            return;
        }

        var (position, forward) = (_motor.VirtualHead with { Y = chest.Position.Y }, _motor.Object.Forward);
        // A throw alone, at trunk intensity 0, is aimed by the body's forward even with a gun in
        // hand.
        if (config.Gun is { } gun && _trunkIntensity > 0)
        {
            position = Vector3.Blend(position, gun.Origin, _raise);
            // The origin moves to the gun in step with _raise, but the direction waits: at _raise
            // 2/3 BarrelTrust is still 0, and at 5/6 it is 0.5.
            forward = Vector3.Blend(forward, gun.Direction, BarrelTrust);
        }

        _aimIK.TargetParentBone = chest;
        // Place and direction are given in the chest's own space, so they stay fixed to the chest
        // as it turns.
        _aimIK.Offset = chest.InverseTransformPoint(position);
        _aimIK.OffsetOrientation = Quaternion.Look(chest.InverseTransformDirection(forward));
        _aimIK.UpdateAim(target, weight, config);
    }

    /// <summary>0 until the animation has all but raised the gun, then 1.</summary>
    private float BarrelTrust => Maths.SmoothStep(0, 1, _raise * 3 - 2);

    private void LowerStrike()
    {
        if (MathF.Abs(_meleeLowering) > Faint && GetBone(HumanBone.Spine) is { } spine)
        {
            var angle = Maths.Clamp(_meleeLowering, -MaxMeleeLowering, MaxMeleeLowering);
            // Multiplying from the left turns the spine about the character's right axis in world
            // space, whatever the bone's own axes are.
            spine.Rotation = Quaternion.AngleAxis(angle, _motor.Object.Right) * spine.Rotation;
        }
    }

    private void Kick(BaseGun gun, SceneObject hand, in IKConfig config)
    {
        if (_recoil > 0)
        {
            var back = hand.Position - gun.Direction * (RecoilDistance * _recoil);
            // The hand's rotation is read before the solver runs, so MoveHand restores it and the
            // kick only shifts the hand, by 3.5 centimetres at full recoil.
            MoveHand(_recoilIK, GunSide, hand, back, hand.Rotation, 1, config);
        }
    }

    private void AimBarrel(BaseGun gun, Vector3 target, in IKConfig config)
    {
        if (config.IsPrecise)
        {
            (_rightIK.Bones, _rightIK.TargetParentBone) = (_wrists[GunSide], gun.Muzzle);
            // Works on the wrist of whichever hand has the gun, the left one included.
            _rightIK.UpdateAim(target, _armAimIntensity * BarrelTrust, config);
        }
    }

    private void HoldGrip(BaseGun gun, in IKConfig config)
    {
        if (_leftHandAimIntensity > 0 && GripOf(gun) is { } grip && HandOn(1 - GunSide, config) is { } hand)
        {
            MoveHand(_leftIK, 1 - GunSide, hand, grip.Position, grip.Rotation, _leftHandAimIntensity, config);
        }
    }

    private SceneObject? GripOf(BaseGun gun)
    {
        var grips = gun.LeftHandOverwrite;
        // The first match wins, so aiming from tall cover uses the Aim grip. A pose without a grip
        // of its own falls back to the default one.
        var special = _motor switch
        {
            { IsAimingGun: true } => grips.Aim,
            { IsInTallCover: true } => grips.TallCover,
            { IsInLowCover: true } => grips.LowCover,
            { IsCrouching: true } => grips.Crouch,
            _ => null,
        };
        return special.IfExists() ?? gun.LeftHandDefault.IfExists();
    }

    private void MoveHand(
        IK solver, int side, SceneObject hand, Vector3 position, Quaternion rotation, float weight, in IKConfig config)
    {
        (solver.Bones, solver.TargetParentBone) = (_arms[side], hand);
        solver.UpdateMove(position, weight, config);
        // Comes after the solver, since bending the arm turns the hand with it.
        hand.Rotation = Quaternion.Blend(hand.Rotation, rotation, weight);
    }

    private void BendFromHit(SceneObject? bone)
    {
        if (_lastHitStrength <= 0 || bone is null)
        {
            return;
        }

        var angle = HitBendAngle * _lastHitStrength;
        // Splits the bend by the side the hit came from: straight from the bone's front at full
        // strength gives pitch -30 and roll 0.
        var (pitch, roll) = (-angle * Vector3.Dot(bone.Forward, _lastHit), angle * Vector3.Dot(bone.Right, _lastHit));
        bone.LocalRotation *= Quaternion.Euler(pitch, 0, roll);
        // Fades after use, so the first frame bends in full; at 5 a second the flinch lasts 0.2
        // seconds.
        Util.Move(ref _lastHitStrength, 0, HitRecovery * Time.Delta);
    }
}
