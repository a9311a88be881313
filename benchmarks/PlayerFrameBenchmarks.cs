using Backblast.Content;
using Backblast.Testing;
using BenchmarkDotNet.Attributes;
using Parapet;

namespace Backblast.Benchmarks;

/// <summary>
/// A whole frame of one player, played through the keyboard, walking a square on flat ground among a few walls: the
/// shooter kit's player beside the cover kit's.
/// </summary>
public class PlayerFrameBenchmarks
{
    public const string KitPlayer = "kit";
    public const string CoverPlayer = "cover";

    private const int FramesALeg = 60; // frames of each side of the square
    private const float WallReach = 6; // metres from the middle to each wall

    /// <summary>The keys held along the square's sides, in turn.</summary>
    private static readonly Key[] Legs = [Key.W, Key.D, Key.S, Key.A];

    private const float LeastWalked = 2; // metres from the start that the square must reach, or nothing is measured

    private TestWorld _world = null!;
    private int _frame;

    [Params(KitPlayer, CoverPlayer)]
    public string Player { get; set; } = KitPlayer;

    [GlobalSetup]
    public void Spawn()
    {
        var ground = new SceneDefinition("ground", BuildGround);
        if (Player == KitPlayer)
        {
            ground = ground with { Layers = GameLayers.Kit };
        }

        _world = new TestWorld([ground], resources: ResourceCatalog.All);
        InputFeed.AddDevice(InputDevice.Keyboard);
        InputFeed.AddDevice(InputDevice.Mouse);
        Scenes.LoadNow(0);
        SceneObject player;
        if (Player == KitPlayer)
        {
            player = KitPlayerCharacter.Build(Vector3.Zero).Object;
        }
        else
        {
            var body = CoverKitCharacter.Build(CharacterDesign.Player with { Position = Vector3.Zero });
            player = PlayerRig.Attach(body.Motor, InputMap.Standard).Motor.Object;
        }

        // Settle and run the pattern round once, so that what is made on first use is made before measuring.
        _world.Step(60);
        var walked = 0f;
        for (var frame = 0; frame < Legs.Length * FramesALeg; frame++)
        {
            Walk();
            walked = MathF.Max(walked, player.Position.Length());
        }

        if (walked < LeastWalked)
        {
            throw new InvalidOperationException($"The {Player} player walked only {walked:0.00} m from the start");
        }
    }

    [GlobalCleanup]
    public void Dismiss() => _world.Dispose();

    [Benchmark]
    public void PlayerFrame() => Walk();

    private static void BuildGround()
    {
        new SceneObject("Floor").Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(200, 2, 200) });
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)
            [(0, WallReach, 0), (WallReach, 0, 90), (0, -WallReach, 0), (-WallReach, 2, 90)])
        {
            new SceneObject("Wall") { Position = new Vector3(x, 0, z), Rotation = Quaternion.Euler(0, yaw, 0) }
                .Add(new BoxCollider { Center = Vector3.Up * 1.5f, Size = new Vector3(6, 3, 0.3f) });
        }
    }

    /// <summary>Holds the key of the current side of the square for one frame and steps it.</summary>
    private void Walk()
    {
        var leg = _frame / FramesALeg % Legs.Length;
        if (_frame % FramesALeg == 0)
        {
            _world.Release(Legs[(leg + Legs.Length - 1) % Legs.Length]);
            _world.Press(Legs[leg]);
        }

        _frame++;
        _world.Step();
    }
}
