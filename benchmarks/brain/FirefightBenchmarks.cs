using Backblast.Content;
using Backblast.Testing;
using BenchmarkDotNet.Attributes;

namespace Backblast.Benchmarks;

/// <summary>
/// One whole simulation frame of two lines of soldiers who fight from cover and cannot be hurt: brains, motors,
/// animation, physics, bullets and effects. A larger crowd makes longer lines, at the same spacing. The crowds of 100
/// and 400 show where the cost of a soldier changes: it grows while a frame's data outgrows a core's cache, and then
/// holds.
/// </summary>
public class FirefightBenchmarks
{
    private const float Spacing = 2.5f; // metres between neighbours
    private const float Range = 30; // metres between the lines
    private const float WarmUp = 10; // seconds

    // One operation spans a few seconds of the fight, so that every sample holds ducking, firing and reloading.
    private const int Frames = 240;

    private TestWorld _world = null!;

    [Params(10, 50, 100, 200, 400)]
    public int Soldiers { get; set; }

    [GlobalSetup]
    public void StartFight()
    {
        _world = new TestWorld();
        var files = Soldiers / 2;
        var size = new Vector3((files + 4) * Spacing, 1, 2 * Range);
        new SceneObject("Ground").Add(new BoxCollider { Size = size, Center = Vector3.Down / 2 });
        for (var file = 0; file < files; file++)
        {
            var x = (file - files / 2f) * Spacing;
            Post(file, side: 0, new Vector3(x, 0, -Range / 2), yaw: 0);
            Post(file, side: 1, new Vector3(x, 0, Range / 2), yaw: 180);
        }

        new SceneObject("Navigation").Add<NavSurface>();
        _world.Run(WarmUp);
    }

    [GlobalCleanup]
    public void EndFight() => _world.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => _world.Step(Frames);

    /// <summary>Two soldiers in three have a cover, and one in five throws grenades.</summary>
    private static void Post(int file, int side, Vector3 position, float yaw)
    {
        if (file % 3 != 2)
        {
            CoverKitCover.Build(position + Vector3.FromYaw(yaw) * 1.5f, yaw, new Vector3(1.4f, CoverKitCover.LowHeight, 0.6f));
        }

        var isGrenadier = file % 5 == 0;
        var design = new CharacterDesign
        {
            Side = side,
            Position = position,
            Yaw = yaw,
            IsTakingDamage = false,
            Weapons = isGrenadier ? [WeaponKind.Rifle, WeaponKind.Grenade] : [WeaponKind.Rifle],
        };

        Enemies.Build(design, isGrenadier ? Brains.Grenadier : Brains.Rifleman);
    }
}
