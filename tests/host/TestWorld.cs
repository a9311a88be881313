using System.Runtime.CompilerServices;

namespace Backblast.Testing;

/// <summary>
/// The real world without a window, on a stepped clock and a temporary store. An error that is logged and not taken with
/// <see cref="TakeErrors"/> fails the test, at the end of its frame or of the world.
/// </summary>
public partial class TestWorld : IDisposable
{
    private readonly TemporaryFolder? _ownFolder;
    private readonly List<string> _errors = [];

    /// <param name="scenes">The scenes that can be loaded. None is loaded yet.</param>
    /// <param name="dataDirectory">A store to carry on from; without it the store starts empty.</param>
    /// <param name="verbose">Whether plain log lines are kept too, among the <see cref="Warnings"/>.</param>
    /// <param name="resources">What scripts can load by name.</param>
    public TestWorld(
        IReadOnlyList<SceneDefinition>? scenes = null,
        int seed = 1,
        string? dataDirectory = null,
        bool verbose = false,
        IReadOnlyList<ResourceDefinition>? resources = null)
    {
        _ownFolder = dataDirectory is null ? new TemporaryFolder() : null;
        World = new World(new WorldOptions
        {
            Clock = Clock,
            DataDirectory = dataDirectory ?? _ownFolder!.Path,
            Scenes = scenes ?? [],
            Resources = resources ?? [],
            Seed = seed,
            Verbose = verbose,
            LogSink = (level, line) => (level == LogLevel.Error ? _errors : Warnings).Add(line),
        });
    }

    public World World { get; }

    public TestClock Clock { get; } = new();

    /// <summary>The real seconds that each frame stands for.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    public List<string> Warnings { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step(FrameTime);
            FailOnErrors();
        }
    }

    /// <summary>Runs for a stretch of real time, calling <paramref name="eachFrame"/> before every frame.</summary>
    public void Run(float seconds, Action? eachFrame = null)
    {
        for (int frames = FramesIn(seconds); frames > 0; frames--)
        {
            eachFrame?.Invoke();
            Step();
        }
    }

    /// <summary>Runs until the condition holds, and fails the test if it doesn't within the time-out.</summary>
    public void RunUntil(
        Func<bool> condition,
        float timeout = 20f,
        Action? eachFrame = null,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int frames = FramesIn(timeout); !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new TimeoutException($"Still false after {timeout} s: {description}");
            }

            eachFrame?.Invoke();
            Step();
        }
    }

    /// <summary>Hands over the errors logged so far and during some more frames, which then don't fail the test.</summary>
    public List<string> TakeErrors(int frames = 0)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step(FrameTime);
        }

        List<string> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        _ownFolder?.Dispose();
        GC.SuppressFinalize(this);
        FailOnErrors();
    }

    private int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameTime);

    private void FailOnErrors()
    {
        if (_errors.Count > 0)
        {
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', TakeErrors())}");
        }
    }
}
