/*
 * Compares queries through the physics layer with a ray cast in the bare solver. Build fills the
 * level before CopyScene, which copies only the colliders that exist by then. The benchmarks draw
 * from one prepared set of rays, so no random numbers are drawn while measuring, and they reuse
 * the result buffers.
 */
using Backblast.Testing;
using BenchmarkDotNet.Attributes;

namespace Backblast.Benchmarks;

/// <summary>One query across a level of 300 props, beside the same ray cast in the bare solver.</summary>
public class PhysicsQueryBenchmarks
{
    private const float Reach = 100f; // metres

    private readonly RayHit[] _hits = new RayHit[256];
    private readonly Collider[] _found = new Collider[256];
    private TestWorld _world = null!;
    private Jitter2.World _bare = null!;
    private Ray[] _rays = [];
    private int _next;

    /// <summary>
    /// Each read moves on to the next ray and wraps round, so a benchmark that needs both origin
    /// and direction must read it once. The array must be filled first, as an empty one would
    /// divide by zero.
    /// </summary>
    private Ray NextRay => _rays[_next = (_next + 1) % _rays.Length];

    [GlobalSetup]
    public void Build()
    {
        _world = new TestWorld();
        PropField.Build();
        _bare = BareSolver.CopyScene();
        // The second spot's height of -1 tips the rays slightly downwards.
        _rays = [.. Enumerable.Range(0, 1024).Select(_ => new Ray(PropField.Spot(1.6f), PropField.Spot(-1f)))];
    }

    [GlobalCleanup]
    public void Dispose()
    {
        _bare.Dispose();
        _world.Dispose();
    }

    [Benchmark(Baseline = true)]
    public bool BareRaycast()
    {
        Ray ray = NextRay;
        return _bare.DynamicTree.RayCast(ray.Origin, ray.Direction, Reach, null, null, out _, out _, out _);
    }

    [Benchmark]
    public bool Raycast() => Physics.Raycast(NextRay, out _, Reach);

    [Benchmark]
    public int RaycastAll()
    {
        Ray ray = NextRay;
        return Physics.RaycastAll(ray.Origin, ray.Direction, _hits, Reach);
    }

    [Benchmark]
    public bool SphereCast()
    {
        Ray ray = NextRay;
        return Physics.SphereCast(ray.Origin, 0.3f, ray.Direction, out _, Reach);
    }

    [Benchmark]
    public int OverlapSphere() => Physics.OverlapSphere(NextRay.Origin, 6f, _found);
}
