/*
 * Measures one frame of a crowd driven through the actors' input methods. Muster builds the
 * ground, the navigation surface and the soldiers, then runs the world for ten seconds under
 * GiveOrders, so that measuring starts in mid-fight. RunAndFire gives the same kind of orders
 * before each step.
 */
using Backblast.Content;
using Backblast.Testing;
using BenchmarkDotNet.Attributes;
using Parapet;

namespace Backblast.Benchmarks;

/// <summary>
/// A frame of soldiers who fire as they run to and fro through each other's ranks: paths, making way and alerts.
/// </summary>
[MemoryDiagnoser]
public class ActorBenchmarks
{
    private const int Ranks = 10;
    private const float Spacing = 4; // metres
    private const int FramesEachWay = 180;

    private readonly List<(Actor Actor, Vector3 Post)> _soldiers = [];
    private TestWorld _world = null!;

    [Params(50, 200)]
    public int Soldiers { get; set; }

    [GlobalSetup]
    public void Muster()
    {
        _world = new TestWorld();
        new SceneObject("Ground").Add(new BoxCollider { Size = new Vector3(120, 1, 120), Center = Vector3.Down / 2 });
        new SceneObject("Navigation").Add<NavSurface>();

        for (var i = 0; i < Soldiers; i++)
        {
            // Integer division fills rows of ten along z, 4 m apart: soldier 23 stands at x = (2 -
            // 10) * 4 = -32 and z = (3 - 5) * 4 = -8.
            var post = new Vector3(i / Ranks - Ranks, 0, i % Ranks - Ranks / 2) * Spacing;
            var design = new CharacterDesign { Position = post, Side = i % 2, IsTakingDamage = false };
            _soldiers.Add(((Actor)CoverKitCharacter.Build(design).Actor, post));
        }

        _world.Run(10, GiveOrders);
    }

    [GlobalCleanup]
    public void Dismiss() => _world.Dispose();

    [Benchmark]
    public void RunAndFire()
    {
        GiveOrders();
        _world.Step();
    }

    private void GiveOrders()
    {
        foreach (var (actor, post) in _soldiers)
        {
            // The sides run opposite ways and swap every 180 frames: at frame 200, 200 / 180 = 1,
            // so side 0 goes back and side 1 forward.
            var way = (Time.Frame / FramesEachWay + actor.Side) % 2 == 0 ? Vector3.Forward : Vector3.Back;
            actor.InputMoveTo(post + way * Spacing, CharacterMovement.Run);
            actor.InputFire(actor.TopPosition + new Vector3(3, -0.4f, 20));
            // A weapon without a gun fails this pattern too, so it gets no order to reload.
            if (actor.Weapon.Gun is { LoadedBulletsLeft: 0 })
            {
                actor.InputReload();
            }
        }
    }
}
