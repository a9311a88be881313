namespace Parapet;

/// <summary>
/// The player's over-the-shoulder camera. It orbits the character, frames it to suit what it is doing, keeps out of
/// walls and shakes on request. It moves after the motor has, so it always shows the frame's final pose.
/// </summary>
public partial class ThirdPersonCamera : BaseCamera
{
    private const float BlendRate = 6f;
    private const float FocusDistance = 10f; // metres beyond the pivot that the view converges on
    private const float ProbeDistance = 1000f; // metres
    private const float FadeProbeDistance = 100f; // metres
    private const float FadeProbeStart = 0.1f; // metres
    private const float FadeProbeMargin = 0.2f; // metres

    /// <summary>Pull in, in front of whatever would hide the character.</summary>
    public bool AvoidObstacles = true;

    public bool IgnoreObstaclesWhenZooming = true;

    /// <summary>Degrees taken off the field of view while zooming.</summary>
    public float Zoom = 10f;

    public bool ShakingAffectsAim = true;

    /// <summary>Have the character turn smoothly while zooming, when every jerk shows.</summary>
    public bool AskForSmoothRotations = true;

    public CameraStates States = CameraStates.GetDefault();

    /// <summary>Set while the character aims.</summary>
    public bool aiming;

    /// <summary>The launcher that is shown while aiming.</summary>
    public SceneObject? bazooka1;

    /// <summary>The launcher that is shown the rest of the time.</summary>
    public SceneObject? bazooka2;

    /// <summary>The orbit's yaw in degrees.</summary>
    public float Horizontal;

    /// <summary>The orbit's pitch in degrees. Positive looks down.</summary>
    public float Vertical;

    private Camera _camera = null!;
    private CameraObjectFader? _fader;
    private CharacterMotor? _cachedMotor;
    private ThirdPersonController? _controller;
    private bool _hasAskedForLateUpdate;

    // The framing that is wanted, and what has been reached of it.
    private Vector3 _pivot;
    private Vector3 _offset;
    private Vector3 _currentPivot;
    private Vector3 _currentOffset;

    // Corrections to the orbit that are still being eased in.
    private float _horizontalDifference;
    private float _verticalDifference;

    // The pose that is framed. By a corner it is the character's place in the cover, not where it leans out to.
    private Vector3 _motorPosition;
    private Quaternion _motorRotation = Quaternion.Identity;
    private Vector3 _motorOffset;
    private float _motorOffsetIntensity;
    private bool _hasFramed;

    private float _lastTargetDistance;

    /// <summary>Metres to whatever is at the centre of the view, beyond the character.</summary>
    public float TargetDistance => _lastTargetDistance;

    private float SettledHorizontal => Horizontal + _horizontalDifference;

    private float SettledVertical => Vertical + _verticalDifference;

    private ThirdPersonController? Controller
    {
        get
        {
            if (Target != _cachedMotor)
            {
                (_cachedMotor, _controller) = (Target, Target?.Object.Get<ThirdPersonController>());
            }

            return _controller;
        }
    }

    private bool IsZooming => Controller is { IsZooming: true };

    private bool IsScoping => Controller is { IsScoping: true };

    /// <summary>The point that the view will converge on once it has settled.</summary>
    public Vector3 CalculateAimTarget(bool includeRecoil)
    {
        var (_, target) = calculatePositionAndTarget(SettledHorizontal, SettledVertical, _currentPivot, _currentOffset);
        if (!includeRecoil || !ShakingAffectsAim)
        {
            return target;
        }

        var recoil = Quaternion.AngleAxis(_shake.Y, Object.Up) * Quaternion.AngleAxis(_shake.X, Object.Right);
        return target + recoil * (target - Object.Position);
    }

    /// <summary>Places the camera for the current angles.</summary>
    public void UpdatePosition()
    {
        if (!Target.Exists())
        {
            return;
        }

        if (!_hasFramed)
        {
            StartFraming(Target);
        }

        var (position, target) = calculatePositionAndTarget(Horizontal, Vertical, _currentPivot, _currentOffset);
        UpdateObstacleFix(Target, position);

        position += _obstacleFix;
        _steadyRotation = Quaternion.Look(target - position);
        Object.SetPose(position, _steadyRotation * Quaternion.Euler(_shake));
    }

    public override void UpdateForCharacterMotor()
    {
        _hasAskedForLateUpdate = false;
        if (!Target.Exists())
        {
            return;
        }

        FollowPose(Target);
        UpdatePosition();

        _fader.IfExists()?.SetFadeTarget(new FadeTarget(Target.Object, FindFadePoint(Target.Object)));
        MeasureTargetDistance(Target);
        UpdateFraming(Target);

        if (IsZooming && AskForSmoothRotations)
        {
            Target.InputSmoothRotation();
        }

        Target.InputPreciseHands();
    }

    protected override void OnCreate()
    {
        _camera = Object.Require<Camera>();
        _fader = Object.Get<CameraObjectFader>();
        _stateFOV = States.Default.FOV;
        _offset = _currentOffset = States.Default.Offset;
        _pivot = _currentPivot = States.Default.ConstantPivot;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateShake();

        _hasAskedForLateUpdate = Target.Exists();
        if (!Target.Exists())
        {
            return;
        }

        UpdateMirroring(Target);
        Target.InCameraMode();
        Target.AskForLateUpdate(this);
    }

    protected override void OnLateUpdate()
    {
        // A motor that is switched off never calls back.
        if (!_hasAskedForLateUpdate || Target is { IsRunning: false })
        {
            UpdateForCharacterMotor();
        }
    }

    private (Vector3 Position, Vector3 Target) calculatePositionAndTarget(
        float horizontal, float vertical, Vector3 pivot, Vector3 offset)
    {
        var orbit = Quaternion.Euler(vertical, horizontal, 0f);
        return (
            _motorPosition + _motorRotation * pivot + orbit * offset,
            _motorPosition + pivot + orbit * Vector3.Forward * FocusDistance);
    }

    /// <summary>The input places the camera before the motor has first reported in.</summary>
    private void StartFraming(CharacterMotor motor)
    {
        _hasFramed = true;
        (_motorPosition, _motorRotation) = (motor.Object.Position, motor.Object.Rotation);
    }

    private void FollowPose(CharacterMotor motor)
    {
        var position = motor.Object.Position;
        var isByCorner = motor.IsStandingLeftInCover ? motor.IsByAnOpenLeftCorner : motor.IsByAnOpenRightCorner;
        if (isByCorner)
        {
            Util.Lerp(ref _motorOffsetIntensity, 1f, BlendRate);
            _motorOffset = Vector3.Blend(_motorOffset, motor.ClosestCoverPosition - position, _motorOffsetIntensity);
        }
        else
        {
            _motorOffsetIntensity = 0f;
            Util.Lerp(ref _motorOffset, Vector3.Zero, BlendRate);
        }

        _motorPosition = position + _motorOffset;
        _motorRotation = motor.Object.Rotation;
        if (motor.IsVaulting)
        {
            _motorPosition.Y = motor.VaultPosition;
        }
    }

    /// <summary>Where the centre of the view draws level with the character.</summary>
    private Vector3 FindFadePoint(SceneObject character)
    {
        var (eye, forward) = (Object.Position, Object.Forward);
        var depth = Vector3.Dot(_motorPosition - eye, forward);
        return depth > 0f
            ? eye + forward * depth
            : Util.GetClosestHit(eye, eye + forward * FadeProbeDistance, FadeProbeStart, character)
                - forward * FadeProbeMargin;
    }

    private void MeasureTargetDistance(CharacterMotor motor)
    {
        var eye = Object.Position;
        var far = eye + Object.Forward * ProbeDistance;
        var hit = Util.GetClosestHit(eye, far, Vector3.Distance(eye, motor.Top), motor.Object);
        _lastTargetDistance = Vector3.Distance(eye, hit);
    }
}
