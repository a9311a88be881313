/*
 * Measures a physics frame for a crowd of moving characters. Build scatters the walkers over the
 * props and hangs trigger capsules below each as child objects, so that they move along with it.
 * Frame steers and probes for each walker, casts one longer ray, and then steps the world.
 */
using Backblast.Testing;
using BenchmarkDotNet.Attributes;

namespace Backblast.Benchmarks;

/// <summary>
/// A frame in which 200 capsules with 11 hit boxes each walk in circles among 300 props. Each probes the ground, and
/// one shot looks at every layer.
/// </summary>
public class CrowdPhysicsBenchmarks
{
    private const int CharacterLayer = 10;
    private const int HitBoxLayer = 11;

    private readonly List<RigidBody> _walkers = [];
    private TestWorld _world = null!;

    [GlobalSetup]
    public void Build()
    {
        _world = new TestWorld();
        PropField.Build();
        for (int i = 0; i < 200; i++)
        {
            var walker = new SceneObject("Walker") { Position = PropField.Spot(3f), Layer = CharacterLayer };
            walker.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 0.3f });
            _walkers.Add(walker.Add(new RigidBody { IsCharacter = true }));
            for (int bone = 0; bone < 11; bone++)
            {
                // Eleven hit boxes, 0.16 m apart, reach from the walker's origin up to 1.6 m.
                new SceneObject("Bone", walker) { LocalPosition = Vector3.Up * (bone * 0.16f), Layer = HitBoxLayer }
                    .Add(new CapsuleCollider { Radius = 0.08f, Height = 0.4f, IsTrigger = true });
            }
        }
    }

    [GlobalCleanup]
    public void Dispose() => _world.Dispose();

    [Benchmark]
    public void Frame()
    {
        foreach (RigidBody walker in _walkers)
        {
            // A full turn takes 4 s, which at 3 m/s makes a circle of about 1.9 m radius. The id
            // offsets each walker's heading.
            walker.Object.Rotation = Quaternion.Euler(0f, Time.Now % 4f * 90f + walker.Id, 0f);
            // The vertical speed is carried over, or falling would be cancelled in every frame.
            walker.Velocity = walker.Object.Forward * 3f + Vector3.Up * walker.Velocity.Y;
            Physics.Raycast(walker.Object.Position + Vector3.Up, Vector3.Down, out _, 2f, ~(1 << HitBoxLayer));
        }

        Physics.Raycast(Vector3.Up, Vector3.Forward, out _);
        _world.Step();
    }
}
