/*
 * Times the rebuilding of a navigation mesh and several queries on it. BuildLevel lays out the
 * props before it adds the surface, then prepares trips from one rim to the opposite one. The
 * queries take these through NextTrip, which moves on at each read, so a benchmark that needs both
 * ends reads it once.
 */
using Backblast.Testing;
using BenchmarkDotNet.Attributes;

namespace Backblast.Benchmarks;

/// <summary>Building and querying the navigation mesh of a 120 by 120 m level with 300 props.</summary>
public class NavigationBenchmarks
{
    private const int Trips = 64;

    private readonly NavPath _path = new();
    private readonly (Vector3 From, Vector3 To)[] _trips = new (Vector3, Vector3)[Trips];
    private TestWorld _world = null!;
    private NavSurface _surface = null!;
    private int _next;

    private (Vector3 From, Vector3 To) NextTrip => _trips[_next++ % Trips];

    [GlobalSetup]
    public void BuildLevel()
    {
        _world = new TestWorld();
        Scenes.Assemble(PropField.Build);
        _surface = new SceneObject("Navigation").Add<NavSurface>();
        for (int i = 0; i < Trips; i++)
        {
            // From one side of the level to the opposite one.
            Vector3 heading = Vector3.FromYaw(i * 360f / Trips);
            // Dividing by the larger component puts the point on a square 58 m from the middle, 2
            // m inside the level's edge: a heading of 45 degrees gives (58, 0, 58).
            Vector3 rim = heading * (58f / MathF.Max(MathF.Abs(heading.X), MathF.Abs(heading.Z)));
            _trips[i] = (rim, -rim);
        }
    }

    [GlobalCleanup]
    public void CleanUp() => _world.Dispose();

    [Benchmark]
    public int BuildMesh()
    {
        // Switching the surface off and on again is what rebuilds the mesh, so the polygons are
        // counted afterwards.
        _surface.Enabled = false;
        _surface.Enabled = true;
        return _surface.PolygonCount;
    }

    [Benchmark]
    public bool PathAcross()
    {
        (Vector3 from, Vector3 to) = NextTrip;
        // Throwing keeps a search that gives up early from being timed as a fast path.
        return NavMesh.FindPath(from, to, _path) ? true : throw new InvalidOperationException("No path was found.");
    }

    [Benchmark]
    public bool NearestPoint() => NavMesh.Nearest(NextTrip.From * 0.5f, 3f, out _);

    [Benchmark]
    public bool NearestEdge() => NavMesh.NearestEdge(NextTrip.From * 0.5f, out _);

    [Benchmark]
    public bool Raycast()
    {
        (Vector3 from, Vector3 to) = NextTrip;
        return NavMesh.Raycast(from, to, out _);
    }
}
