using Backblast.Testing;
using BenchmarkDotNet.Attributes;

namespace Backblast.Benchmarks;

/// <summary>
/// One fixed step while 10 ragdolls and 200 boxes fall and pile up among 300 props, beside the same in the bare solver.
/// The scene is built afresh each time, so the allocations shown are the solver's pools filling.
/// </summary>
[WarmupCount(15)]
[IterationCount(15)]
public class PhysicsStepBenchmarks
{
    private const int Steps = 100;
    private const float StepLength = 0.02f; // seconds

    private TestWorld _world = null!;
    private Jitter2.World _bare = null!;

    [IterationSetup]
    public void Build()
    {
        _world = new TestWorld { FrameTime = StepLength };
        PropField.Build();
        for (int i = 0; i < 10; i++)
        {
            TestRagdoll.Original.Copy(PropField.Spot(4.5f), Rng.Play.Rotation());
        }

        for (int i = 0; i < 200; i++)
        {
            var box =
                new SceneObject("Box") { Position = new Vector3(i % 7 * 1.1f, 0.6f + i / 49 * 1.3f, i / 7 % 7 * 1.1f) };
            box.Add<BoxCollider>();
            box.Add(new RigidBody { Mass = 10f });
        }

        _bare = BareSolver.CopyScene();
        _bare.Step(StepLength, multiThread: false);
        _world.Step();
    }

    [IterationCleanup]
    public void Dispose()
    {
        _bare.Dispose();
        _world.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps)]
    public void BareStep()
    {
        for (int i = 0; i < Steps; i++)
        {
            _bare.Step(StepLength, multiThread: false);
        }
    }

    [Benchmark(OperationsPerInvoke = Steps)]
    public void Step() => _world.Step(Steps);
}
