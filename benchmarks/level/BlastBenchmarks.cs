using BenchmarkDotNet.Attributes;

namespace Backblast.Benchmarks;

/// <summary>
/// The simulation frames of a shot in a level: the rocket's flight, its blast, the wreckage and the effects, with the
/// level's soldiers fighting on. Each operation is one frame of 1/60 s.
/// </summary>
public class BlastBenchmarks
{
    private LevelShots _level = null!;
    private int _shot;

    [GlobalSetup]
    public void LoadLevel() => _level = new LevelShots();

    [GlobalCleanup]
    public void Close() => _level.Dispose();

    [Benchmark(OperationsPerInvoke = LevelShots.FramesPerShot)]
    public void FramesOfAShot()
    {
        _level.Fire(_shot++);
        _level.Follow();
    }
}
