using Tamblor.Brask.Scripts;

namespace Backblast.Content.Tests;

/// <summary>
/// The game's kit player character, in a scene of the kit's layers and resources; and the test player who plays it
/// through the real input path.
/// </summary>
internal sealed class TestKitCharacter
{
    /// <summary>The noise radii of the character, in metres, by what it does.</summary>
    public const float IdleNoise = KitPlayerCharacter.IdleNoise;
    public const float CrouchIdleNoise = KitPlayerCharacter.CrouchIdleNoise;
    public const float MovementNoise = KitPlayerCharacter.MovementNoise;
    public const float CrouchMovementNoise = KitPlayerCharacter.CrouchMovementNoise;
    public const float SprintMovementNoise = KitPlayerCharacter.SprintMovementNoise;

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
        return new TestKitCharacter(world, body, KitPlayerCharacter.Equip(body, view));
    }
}
