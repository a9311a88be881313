namespace Tamblor.Brask.Scripts;

// The move keys, the locomotion floats, the eight-way direction, the speed, the body's turn, the obstacle ahead and the
// capsule's move, with gravity.
public sealed partial class Controller
{
    // Damping times of the locomotion floats: first person follows the keys closely, the other views drift to ahead.
    private const float FirstPersonBlendDamping = 0.1f; // seconds
    private const float OtherBlendDamping = 0.5f; // seconds

    /// <summary>A locomotion float beyond this, either way, counts as moving.</summary>
    private const float LeastMoveBlend = 0.2f;

    /// <summary>A locomotion float beyond this, either way, turns the body with the camera where that is asked.</summary>
    private const float TurningMoveBlend = 0.8f;

    /// <summary>The key vector is scaled by this to aim the obstacle ray.</summary>
    private const float CollisionVectorScale = 100;

    // The camera's distance behind the character, by what the character does, and how fast it gets there.
    private const float SprintCameraDistance = 7; // metres
    private const float MoveCameraDistance = 6; // metres
    private const float StillSprintCameraDistance = 5.5f; // metres
    private const float StillCameraDistance = 5; // metres
    private const float CameraDistanceRate = 3; // per second

    // Turns of the body toward a wished heading, as shares of the way per second.
    private const float StartTurnRate = 3; // per second
    private const float CameraTurnRate = 5; // per second

    /// <summary>In the start states a wish further round than this, either way, does not turn the body.</summary>
    private const float WidestStartTurn = 135; // degrees

    // How fast the speed follows its target: slowly to a stop, quickly otherwise, and in the air toward a drift.
    private const float StoppingRate = 0.5f; // per second
    private const float SpeedRate = 3; // per second
    private const float AirSpeed = 2; // metres a second
    private const float AirSpeedRate = 3; // per second

    // The obstacle ray: the ground under the hips and 1 m ahead tilts it, and it looks 10 m along the keys' way. Nearer
    // than the stop distance is an obstacle; outside first person it frees the way only beyond the free distance.
    private const float GroundRayLength = 10; // metres
    private const float GroundAheadDistance = 1; // metres
    private const float GroundNormalWeight = 2;
    private const float ObstacleRayLength = 10; // metres
    private const float ObstacleDistance = 1; // metres
    private const float ObstacleFreeDistance = 1.35f; // metres

    private Animator Anim => anim!;

    private CapsuleMover Mover => CharacterController!;

    private bool IsFirstPerson => TypeOfCamera == CharacterHelper.CameraType.FirstPerson;

    private bool IsThirdPerson => TypeOfCamera == CharacterHelper.CameraType.ThirdPerson;

    private bool IsTopDown => TypeOfCamera == CharacterHelper.CameraType.TopDown;

    private bool IsLockedTopDown => IsTopDown && CameraParameters.lockCamera;

    /// <summary>The speed record of the movement: top down's also while top down is played as third person.</summary>
    private CharacterHelper.Speeds MoveSpeeds => TypeOfCamera switch
    {
        CharacterHelper.CameraType.FirstPerson => FPSpeed,
        CharacterHelper.CameraType.TopDown => TDSpeed,
        _ => emulateTDModeLikeTP ? TDSpeed : TPSpeed,
    };

    /// <summary>The speed toward which the character's speed goes, in the way it moves, divided by the divider.</summary>
    public float MoveSpeed(CharacterHelper.Speeds speeds) =>
        Locomotion.Speed(MoveDirection, speeds, isSprint, isCrouch) / speedDivider;

    /// <summary>Run while sprinting, else crouch while crouching, else norm.</summary>
    public float ChoiceSpeed(float norm, float run, float crouch) => Locomotion.Choose(norm, run, crouch, isSprint, isCrouch);

    /// <summary>Reads the move keys and drives the locomotion floats, the movement, the noise and the direction.</summary>
    public void GetLocomotionInput1()
    {
        directionVector = Vector3.Zero;
        hasMoveButtonPressed = false;
        InputHelper.ProcessMoveButton(this, InputHelper.Forward);
        InputHelper.ProcessMoveButton(this, InputHelper.Backward);
        InputHelper.ProcessMoveButton(this, InputHelper.Left);
        InputHelper.ProcessMoveButton(this, InputHelper.Right);
        Anim.SetBool(AnimatorNames.PressMoveAxis, hasMoveButtonPressed);
        UpdateNoiseRadius();
        CheckCollisionVector = directionVector * CollisionVectorScale;
        BlendLocomotion();
        if (isPause)
        {
            return;
        }

        // Setting out from a crouch in third person lowers the weapon at once.
        if (clickMoveButton
            && isCrouch
            && IsThirdPerson
            && inventoryManager?.WeaponController is { isAimEnabled: true } weapon)
        {
            weapon.Aim(true, false, false);
        }

        angleBetweenCharacterAndCamera = directionVector == Vector3.Zero
            ? 0
            : Locomotion.Wrap180(
                thisCamera!.EulerAngles.Y - Object.EulerAngles.Y + Maths.Atan2(directionVector.X, directionVector.Z));
        Anim.SetFloat(AnimatorNames.Angle, angleBetweenCharacterAndCamera);
        if (!hasMoveButtonPressed)
        {
            Anim.SetBool(AnimatorNames.Move, false);
        }
        else if (MathF.Abs(MoveVector.X) > LeastMoveBlend || MathF.Abs(MoveVector.Z) > LeastMoveBlend)
        {
            Anim.SetBool(AnimatorNames.MoveButtonHasPressed, false);
            Anim.SetBool(AnimatorNames.Move, true);
            clickMoveButton = false;
        }

        if (SmoothCameraWhenMoving && CameraController is { } rig)
        {
            rig.cameraMovementDistance = Maths.Lerp(
                rig.cameraMovementDistance, CameraDistance(), CameraDistanceRate * Time.Delta);
        }

        CurrentMoveDirection();
    }

    /// <summary>Classifies the movement into eight ways and sets the animator bool of the way chosen.</summary>
    public void CurrentMoveDirection()
    {
        NullDirectionAnimations();
        MoveDirection = IsLockedTopDown
            ? Locomotion.OfWorldKeys(directionVector, Object.Forward)
            : Locomotion.OfKeys(directionVector);
        if (Locomotion.Flag(MoveDirection) is { } way)
        {
            Anim.SetBool(way, true);
        }
    }

    /// <summary>Clears the eight direction bools.</summary>
    public void NullDirectionAnimations()
    {
        var flags = Locomotion.Flags;
        for (var way = 0; way < flags.Count; way++)
        {
            Anim.SetBool(flags[way], false);
        }
    }

    /// <summary>Turns the body toward the keys' way in a start, or with the camera where the mode asks for it.</summary>
    public void SnapAlignCharacterWithCamera()
    {
        var isAiming = Anim.GetBool(AnimatorNames.Aim);
        var isStrafing = Anim.GetBool(AnimatorNames.MovementInAllDirections);
        var state = Anim.GetSettledState(0).Name;
        if ((!isAiming && IsStartState(state)) || CharacterHelper.CrouchMovement(Anim))
        {
            if (MathF.Abs(angleBetweenCharacterAndCamera) < WidestStartTurn)
            {
                TurnToward(Object.EulerAngles.Y + angleBetweenCharacterAndCamera, StartTurnRate);
            }
        }
        else if ((MathF.Abs(MoveVector.X) > TurningMoveBlend || MathF.Abs(MoveVector.Z) > TurningMoveBlend)
            && (isAiming || IsFirstPerson || (IsTopDown && !CameraParameters.lockCamera) || isStrafing))
        {
            TurnToward(Object.EulerAngles.Y + CameraTurn(), CameraTurnRate);
        }
        else if (isAiming || isStrafing || IsTopDown || state == AnimatorNames.FallingLoop)
        {
            var turn = IsLockedTopDown
                ? Helper.AngleBetween(Object.Forward, CameraController!.BodyLookAt!.Position - Object.Position)
                : CameraTurn();
            TurnToward(Object.EulerAngles.Y + turn, CameraTurnRate);
        }

        CurrentRotation = Object.Rotation;
    }

    /// <summary>Moves the capsule, or leaves it to root motion, stops it at an obstacle, and applies gravity.</summary>
    public void ProcessMotion()
    {
        if (!isPause)
        {
            MoveBody();
        }

        Mover.Move(new Vector3(0, currentGravity * Time.Delta, 0));
    }

    private static bool IsStartState(string state) => state is AnimatorNames.WalkForwardStart
        or AnimatorNames.WalkStart90L
        or AnimatorNames.WalkStart90R
        or AnimatorNames.RunForward
        or AnimatorNames.RunStart
        or AnimatorNames.RunStart90L
        or AnimatorNames.RunStart90R;

    private void BlendLocomotion()
    {
        var delta = Time.Delta;
        if (IsFirstPerson)
        {
            Anim.SetFloat(AnimatorNames.Horizontal, directionVector.X, FirstPersonBlendDamping, delta);
            Anim.SetFloat(AnimatorNames.Vertical, directionVector.Z, FirstPersonBlendDamping, delta);
            MoveVector = Blends();
            return;
        }

        var ahead = IsLockedTopDown ? Object.InverseTransformDirection(Vector3.Forward) : Vector3.Forward;
        Anim.SetFloat(AnimatorNames.Horizontal, ahead.X, OtherBlendDamping, delta);
        Anim.SetFloat(AnimatorNames.Vertical, ahead.Z, OtherBlendDamping, delta);

        // The floats only ever ask for ahead, so the way goes by the keys themselves, in the world's axes in the
        // locked top-down view: else the capsule would carry the body ahead whatever the keys, in a jump and in top
        // down, and a standing jump would drift.
        MoveVector = directionVector;
    }

    private Vector3 Blends() =>
        new(Anim.GetFloat(AnimatorNames.Horizontal), 0, Anim.GetFloat(AnimatorNames.Vertical));

    private float CameraDistance() => (hasMoveButtonPressed, isSprint, isCrouch) switch
    {
        (true, true, _) => SprintCameraDistance,
        (true, false, _) => MoveCameraDistance,
        (false, _, true) => StillCameraDistance,
        (false, true, false) => StillSprintCameraDistance,
        _ => StillCameraDistance,
    };

    /// <summary>The turn that faces the body the way of the rig's root.</summary>
    private float CameraTurn() =>
        Locomotion.Wrap180(CameraController!.MainCamera!.EulerAngles.Y - Object.EulerAngles.Y);

    /// <summary>Blends the body's yaw toward a heading, keeping its pitch and roll.</summary>
    private void TurnToward(float yaw, float rate)
    {
        var angles = Object.EulerAngles;
        var target = Quaternion.Euler(angles.X, yaw, angles.Z);
        Object.Rotation = Quaternion.Blend(Object.Rotation, target, rate * Time.Delta);
    }

    private void MoveBody()
    {
        TurnMovementToWorld();
        MoveVector = MoveVector.Length() > 1 ? MoveVector.Normalized : MoveVector;
        CheckCollisionVector = CheckCollisionVector.Normalized;
        FollowTargetSpeed();
        LookForObstacle();
        MoveVector = new Vector3(MoveVector.X * CurrentSpeed, 0, MoveVector.Z * CurrentSpeed);
        if (isObstacle)
        {
            Anim.SetBool(AnimatorNames.Move, false);
            CanMove = false;
            return;
        }

        CanMove = true;
        if (MovesByMover())
        {
            Mover.Move(MoveVector * Time.Delta);
        }
    }

    private void TurnMovementToWorld()
    {
        if (IsLockedTopDown)
        {
            return;
        }

        if (IsTopDown)
        {
            MoveVector = Object.TransformDirection(MoveVector);
            CheckCollisionVector = Object.TransformDirection(CheckCollisionVector);
            return;
        }

        var camera = thisCamera!;
        MoveVector = (isJump ? camera : Object).TransformDirection(MoveVector);
        CheckCollisionVector = camera.TransformDirection(CheckCollisionVector);
    }

    private void FollowTargetSpeed()
    {
        var delta = Time.Delta;
        var rate = MoveDirection == Direction.Stationary ? StoppingRate : SpeedRate;
        CurrentSpeed = Maths.Lerp(CurrentSpeed, MoveSpeed(MoveSpeeds), rate * delta);
        if (!Anim.GetBool(AnimatorNames.OnFloor) || isJump)
        {
            CurrentSpeed = Maths.Lerp(CurrentSpeed, AirSpeed, AirSpeedRate * delta);
        }

        CurrentSpeed = MathF.Max(CurrentSpeed, 0);
    }

    /// <summary>
    /// Casts the obstacle ray at head height along the keys' way, tilted by how the ground falls away ahead, and
    /// decides whether something blocks the way.
    /// </summary>
    private void LookForObstacle()
    {
        var mask = Helper.LayerMask();
        var hips = BodyObjects.Hips;
        var (groundHere, groundAhead) = (0f, 0f);
        if (Physics.Raycast(hips.Position, Vector3.Down, out var here, GroundRayLength, mask))
        {
            groundHere = groundAhead = GroundLevel(here);
            var aheadOrigin = hips.Position + hips.Forward * GroundAheadDistance;
            if (Physics.Raycast(aheadOrigin, Vector3.Down, out var ahead, GroundRayLength, mask))
            {
                groundAhead = GroundLevel(ahead);
            }
        }

        var origin = Object.Position + Vector3.Up * headHeight;
        var direction = new Vector3(CheckCollisionVector.X, groundAhead - groundHere, CheckCollisionVector.Z);
        var length = ObstacleRayLength * CheckCollisionVector.Length();
        if (!Physics.Raycast(origin, direction, out distanceInfo, length, mask))
        {
            isObstacle = false;
            return;
        }

        if (distanceInfo.Collider.IsTrigger)
        {
            return;
        }

        var distance = distanceInfo.Distance;
        if (IsFirstPerson)
        {
            isObstacle = distance < ObstacleDistance;
            CurrentSpeed = isObstacle ? 0 : CurrentSpeed;
        }
        else if (distance < ObstacleDistance)
        {
            isObstacle = true;
        }
        else if (distance > ObstacleFreeDistance)
        {
            isObstacle = false;
        }
    }

    private static float GroundLevel(in RayHit hit) => hit.Point.Y + GroundNormalWeight * hit.Normal.Y;

    /// <summary>
    /// Whether the capsule itself carries the movement: always in first person, in top down but while throwing a
    /// grenade, and in third person while jumping or while standing and aiming outside a melee; otherwise root
    /// motion moves the body.
    /// </summary>
    private bool MovesByMover()
    {
        var state = Anim.GetSettledState(0).Name;
        if (IsFirstPerson)
        {
            return true;
        }

        if (IsTopDown)
        {
            return state != AnimatorNames.GrenadeThrow;
        }

        if (isJump)
        {
            return true;
        }

        var isAiming = Anim.GetBool(AnimatorNames.Aim) || isAlwaysTpAimEnabled;
        var isStriking = state == AnimatorNames.Melee && Anim.GetBool(AnimatorNames.Attack);
        return !isCrouch && isAiming && !isStriking && state != AnimatorNames.CrouchMelee
            && !Anim.GetBool(AnimatorNames.Pause);
    }
}
