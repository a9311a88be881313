using Tamblor.Brask.Scripts;

namespace Backblast.Content.Tests;

/// <summary>
/// The shooter kit's character on its real body and graph, with its mover, inventory and camera rig and the kit's
/// input settings, in a scene of the kit's layers; and the test player who plays it through the real input path.
/// </summary>
internal sealed class TestKitCharacter
{
    /// <summary>The noise radii of the character, in metres, by what it does.</summary>
    public const float IdleNoise = 1;
    public const float CrouchIdleNoise = 0.5f;
    public const float MovementNoise = 8;
    public const float CrouchMovementNoise = 3;
    public const float SprintMovementNoise = 16;

    private readonly TestWorld _world;

    private TestKitCharacter(TestWorld world, KitPlayer body, Controller controller)
    {
        _world = world;
        Body = body;
        Controller = controller;
    }

    public KitPlayer Body { get; }

    public Controller Controller { get; }

    public SceneObject Object => Controller.Object;

    public Vector3 Position => Object.Position;

    public CapsuleMover Mover => Controller.CharacterController!;

    public CameraController Rig => Controller.CameraController!;

    public string State => Body.Animator.GetSettledState(0).Name;

    /// <summary>A world of the kit's layers and resources, with an empty scene loaded.</summary>
    public static TestWorld World(int seed = 1)
    {
        var world = new TestWorld(
            [new SceneDefinition("kit", () => { }) { Layers = GameLayers.Kit }],
            seed,
            resources: ResourceCatalog.All);
        Scenes.LoadNow(0);
        return world;
    }

    /// <summary>
    /// Builds the character at a point in a view, with a keyboard and a mouse plugged in, lets the caller change its
    /// settings before it starts, and steps until it stands on the ground.
    /// </summary>
    public static TestKitCharacter Spawn(
        TestWorld world,
        Vector3 at,
        CharacterHelper.CameraType view = CharacterHelper.CameraType.ThirdPerson,
        Action<Controller>? configure = null)
    {
        InputFeed.AddDevice(InputDevice.Keyboard);
        InputFeed.AddDevice(InputDevice.Mouse);
        var character = Scenes.Assemble(() => Build(world, at, view));
        configure?.Invoke(character.Controller);
        world.RunUntil(() => character.Body.Animator.GetBool(AnimatorNames.OnFloor) && character.Controller.headHeight > 0);
        return character;
    }

    public void Hold(Control control) => _world.Press(control);

    public void Let(Control control) => _world.Release(control);

    public void Tap(Control control) => _world.Tap(control);

    /// <summary>Turns the view to a heading, as the look does, and steps the frame in which the rig turns.</summary>
    public void LookAt(float yaw)
    {
        Rig.mouseX = yaw;
        _world.Step();
    }

    private static TestKitCharacter Build(TestWorld world, Vector3 at, CharacterHelper.CameraType view)
    {
        var body = KitPlayer.Build(at);
        var root = body.Root;
        var mover = root.Add<CapsuleMover>();
        root.Add<InventoryManager>();
        body.CameraRig.Add<Camera>();
        var rig = body.CameraRig.Add(new CameraController
        {
            CameraPosition = body.CameraPosition,
            CameraOffset = new CharacterHelper.CameraOffset
            {
                normDistance = 2.5f,
                normCameraOffsetX = 0.5f,
                cameraObjPos = KitPlayer.EyesFromHead,
                TD_Distance = 6,
                TDLockCameraDistance = 8,
            },
        });
        var bones = body.Bones;
        var controller = root.Add(new Controller
        {
            CharacterController = mover,
            characterAnimatorController = KitGraph.Player,
            TypeOfCamera = view,
            CameraParameters = new CharacterHelper.CameraParameters { bobbingValues = new() },
            CharacterOffset = new(),
            IKVariables = new(),
            FPSpeed = new(),
            TPSpeed = new(),
            TDSpeed = new(),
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
            IdleNoise = IdleNoise,
            CrouchIdleNoise = CrouchIdleNoise,
            MovementNoise = MovementNoise,
            CrouchMovementNoise = CrouchMovementNoise,
            SprintMovementNoise = SprintMovementNoise,
        });
        rig.Controller = controller;
        return new TestKitCharacter(world, body, controller);
    }
}
