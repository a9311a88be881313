using Tamblor.Brask.Scripts;

namespace Backblast.Content;

/// <summary>
/// The playable shooter-kit character: the kit's body with its mover, inventory and camera rig, and the designer's
/// settings below, which are the whole of how it moves, looks, sounds to enemies and takes damage.
/// </summary>
public static class KitPlayerCharacter
{
    /// <summary>The noise radii of the character, in metres, by what it does.</summary>
    public const float IdleNoise = 1;
    public const float CrouchIdleNoise = 0.5f;
    public const float MovementNoise = 8;
    public const float CrouchMovementNoise = 3;
    public const float SprintMovementNoise = 16;

    public const float Health = 100;

    /// <summary>How far the character lowers its capsule's centre when it crouches, in metres.</summary>
    public const float CrouchHeight = 0.5f;

    /// <summary>The movement speeds of each view, in metres a second, and the jump. The three views share them.</summary>
    private static CharacterHelper.Speeds Speeds => new()
    {
        NormForwardSpeed = 4,
        NormBackwardSpeed = 3,
        NormLateralSpeed = 3,
        RunForwardSpeed = 8,
        RunBackwardSpeed = 6,
        RunLateralSpeed = 6,
        CrouchForwardSpeed = 2,
        CrouchBackwardSpeed = 1.5f,
        CrouchLateralSpeed = 1.5f,
        JumpSpeed = 50,
        JumpHeight = 2,
    };

    public static CharacterHelper.Speeds ThirdPersonSpeeds => Speeds;

    public static CharacterHelper.Speeds FirstPersonSpeeds => Speeds;

    public static CharacterHelper.Speeds TopDownSpeeds => Speeds;

    /// <summary>Which views may be entered, and how each looks and is limited; angles in degrees.</summary>
    public static CharacterHelper.CameraParameters CameraParameters => new()
    {
        activeTP = true,
        activeFP = true,
        activeTD = true,
        tpXMouseSensitivity = 10,
        tpYMouseSensitivity = 10,
        tpAimXMouseSensitivity = 5,
        tpAimYMouseSensitivity = 5,
        fpXMouseSensitivity = 10,
        fpYMouseSensitivity = 10,
        fpAimXMouseSensitivity = 5,
        fpAimYMouseSensitivity = 5,
        tdXMouseSensitivity = 10,
        tpXLimitMin = -40,
        tpXLimitMax = 80,
        fpXLimitMin = -80,
        fpXLimitMax = 80,
        tdXLimitMin = -30,
        tdXLimitMax = 40,
        tpSmoothX = 0.05f,
        tpSmoothY = 0.1f,
        tdSmoothX = 0.1f,
        fpXSmooth = 3,
        fpYSmooth = 3,
        tpAimDepth = 40,
        fpAimDepth = 40,
        switchCameraSpeed = 10,
        alwaysTDAim = true,
        bobbingValues = new()
        {
            bobbingRotationAxis = Helper.RotationAxes.Z,
            bobbingAmplitude = 0.7f,
            bobbingDuration = 1.3f,
        },
    };

    /// <summary>Where the camera stands in each view, in metres about the rig's root, which looks at the character.</summary>
    public static CharacterHelper.CameraOffset CameraOffset => new()
    {
        normDistance = 2.5f,
        normCameraOffsetX = 0.5f,
        normCameraOffsetY = 0,
        aimDistance = 1.5f,
        aimCameraOffsetX = 0.6f,
        aimCameraOffsetY = 0,
        TD_Distance = 6,
        tdCameraOffsetX = 0,
        tdCameraOffsetY = 0,
        TopDownAngle = 80,
        TDLockCameraDistance = 8,
        tdLockCameraAngle = 90,
        cameraObjPos = KitPlayer.EyesFromHead,
        aimCameraObjPos = KitPlayer.EyesFromHead,
    };

    /// <summary>
    /// Builds the character standing at a point, facing a heading in degrees, to start in a view. Its scripts start
    /// with the scene's next frame, so the caller may still change its settings.
    /// </summary>
    public static Controller Build(
        Vector3 position,
        float yaw = 0,
        CharacterHelper.CameraType view = CharacterHelper.CameraType.ThirdPerson) =>
        Scenes.Assemble(() => Equip(KitPlayer.Build(position, yaw), view));

    /// <summary>Adds the character's scripts and settings to a kit body, as <see cref="Build"/> does.</summary>
    public static Controller Equip(KitPlayer body, CharacterHelper.CameraType view)
    {
        var root = body.Root;
        var mover = root.Add<CapsuleMover>();
        var inventory = root.Add<InventoryManager>();
        body.CameraRig.Tag = Camera.MainTag;
        body.CameraRig.Add<Camera>();
        body.CameraRig.Add<SoundListener>();
        var rig = body.CameraRig.Add(new CameraController
        {
            CameraPosition = body.CameraPosition,
            CameraOffset = CameraOffset,
        });
        var bones = body.Bones;
        var controller = root.Add(new Controller
        {
            CharacterController = mover,
            inventoryManager = inventory,
            characterAnimatorController = KitGraph.Player,
            TypeOfCamera = view,
            CameraParameters = CameraParameters,
            CharacterOffset = new(),
            IKVariables = new(),
            FPSpeed = FirstPersonSpeeds,
            TPSpeed = ThirdPersonSpeeds,
            TDSpeed = TopDownSpeeds,
            CameraController = rig,
            thisCamera = body.CameraRig,
            DirectionObject = body.DirectionObject,
            handDirectionObject = body.HandDirectionObject,
            BodyObjects = new()
            {
                RightHand = bones.RightHand,
                LeftHand = bones.LeftHand,
                TopBody = bones.TopBody,
                Head = bones.Head,
                Hips = bones.Hips,
                Chest = bones.Chest,
            },
            BodyParts = [.. body.BodyParts],
            health = Health,
            CrouchHeight = CrouchHeight,
            IdleNoise = IdleNoise,
            CrouchIdleNoise = CrouchIdleNoise,
            MovementNoise = MovementNoise,
            CrouchMovementNoise = CrouchMovementNoise,
            SprintMovementNoise = SprintMovementNoise,
        });
        rig.Controller = controller;
        return controller;
    }
}
