using System.Diagnostics;

namespace Backblast.Benchmarks;

/// <summary>
/// Times the first shots of a fresh process one by one, which a benchmark that warms up first can't show: the first
/// should cost no more than twice a later one, over the whole shot and in its worst frame.
/// </summary>
internal static class FirstShot
{
    public const string Command = "first-shot";

    private const int Shots = 5;

    public static void Measure()
    {
        using var level = new LevelShots();
        var (means, worst) = (new double[Shots], new double[Shots]);
        for (var shot = 0; shot < Shots; shot++)
        {
            var watch = Stopwatch.StartNew();
            level.Fire(shot);
            worst[shot] = watch.Elapsed.TotalMilliseconds;
            for (var frame = 0; frame < LevelShots.FramesPerShot; frame++)
            {
                var start = watch.Elapsed.TotalMilliseconds;
                level.Step();
                worst[shot] = Math.Max(worst[shot], watch.Elapsed.TotalMilliseconds - start);
            }

            means[shot] = watch.Elapsed.TotalMilliseconds / LevelShots.FramesPerShot;
        }

        if (level.RocketsLeft != RocketSupply.Standard - Shots)
        {
            var hits = RocketSupply.Standard - level.RocketsLeft;
            throw new InvalidOperationException($"Only {hits} shots found a target.");
        }

        Console.WriteLine($"Level {LevelShots.Level}, {Shots} shots of {LevelShots.FramesPerShot} frames each.");
        Report("ms a frame", means);
        Report("worst frame, ms", worst);
    }

    private static void Report(string what, double[] times)
    {
        var later = times[1..].Order().ElementAt((Shots - 1) / 2);
        var each = string.Join(", ", times.Select(time => $"{time:F3}"));
        Console.WriteLine($"{what}: {each}; the first is {times[0] / later:F2} times the median of the later ones.");
    }
}
