/*
 * Sets up the world, window and sound for one run, steps the world, and returns the exit code. The
 * constructor schedules Draw in the world's drawing phase, so a picture is made as part of a step
 * and not by the loops here. Play hands its loop to the world, while Measure steps the world
 * itself by a fixed time. Draw leaves its duration in _drawTime, which MeasureFrame takes off the
 * step's time.
 */
using System.Diagnostics;
using Backblast.Content;

namespace Backblast.Desktop;

/// <summary>One run of the game in its window: ordinary play, or a measured number of frames.</summary>
internal sealed class GameSession
{
    private readonly LaunchOptions _options;
    private readonly GameWindow _window;
    private readonly World _world;
    private TimeSpan _drawTime;
    private TimeSpan? _startupTime;

    private GameSession(LaunchOptions options, GameWindow window, World world)
    {
        (_options, _window, _world) = (options, window, world);
        world.Schedule(FramePhase.Drawing, Draw);
    }

    /// <returns>The program's exit code.</returns>
    public static int Run(LaunchOptions options)
    {
        // The using declarations are disposed of in reverse order: sound, window, then world.
        using var world = new World(new WorldOptions
        {
            Clock = TimeProvider.System,
            DataDirectory = options.DataDirectory,
            Scenes = SceneCatalog.All,
            Resources = ResourceCatalog.All,
            Seed = options.Seed,
            Verbose = options.Verbose,
        });
        using var window = OpenWindowAndFirstScene(options);
        using var sound = new SoundDevice(Sound.Mixer);
        LogitechDualAction.Init();
        var session = new GameSession(options, window, world);
        return options.Frames is { } frames ? session.Measure(frames) : session.Play();
    }

    /// <summary>
    /// Each takes a good part of a second and neither needs the other, so they are done side by side.
    /// </summary>
    private static GameWindow OpenWindowAndFirstScene(LaunchOptions options)
    {
        // Set before the loading task starts, so that the size is in place for whatever the scene
        // reads while it loads.
        Screen.Resize(options.Size.Width, options.Size.Height);
        var loading = Task.Run(() => LoadFirstScene(options));
        try
        {
            return new GameWindow(options.Size.Width, options.Size.Height);
        }
        finally
        {
            // Waits even when the window fails to open, or Run would dispose of the world while
            // the scene is still loading into it. GetResult throws the loading's own exception,
            // not an AggregateException around it.
            loading.GetAwaiter().GetResult();
        }
    }

    private static void LoadFirstScene(LaunchOptions options)
    {
        if (options.Level is { } level)
        {
            SceneCatalog.LoadLevel(level);
        }
        else
        {
            Scenes.LoadNow(options.Scene is { } name ? SceneCatalog.IndexOf(name) : 0);
        }
    }

    private int Play()
    {
        _window.PollEvents();
        FramePacer.SyncWithScreen();
        var pacer = new FramePacer();
        _world.Run(() =>
        {
            // Waits first and polls afterwards, so that the frame acts on the latest input.
            var seconds = pacer.NextFrame();
            _window.PollEvents();
            return seconds;
        });
        return 0;
    }

    private int Measure(int frames)
    {
        var statistics = new FrameStatistics();
        // Quitting ends the run early, and the statistics then count only the frames stepped.
        for (var frame = 0; frame < frames && !Session.IsQuitting; frame++)
        {
            MeasureFrame(statistics);
        }

        if (_options.Screenshot is { } path)
        {
            _window.SaveScreenshot(path);
        }

        Console.WriteLine(statistics.ToJson(_world.ErrorCount, _startupTime ?? TimeSpan.Zero, StateHash.Of(_world)));
        // Errors logged by the world make a measured run fail, even if all its frames were
        // stepped.
        return _world.ErrorCount > 0 ? 1 : 0;
    }

    private void MeasureFrame(FrameStatistics statistics)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        _window.PollEvents();
        var stepStart = Stopwatch.GetTimestamp();
        _world.Step(FramePacer.FrameTime);
        // A step of 10 ms with 6 ms of drawing counts as 4 ms of simulation. The allocations are
        // those of this thread alone.
        statistics.Add(
            Stopwatch.GetElapsedTime(start),
            Stopwatch.GetElapsedTime(stepStart) - _drawTime,
            GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        _window.Draw();
        _drawTime = Stopwatch.GetElapsedTime(start);
        // Only the first drawing sets this, counted from the start of the process, so it includes
        // loading the runtime.
        if (_startupTime is null)
        {
            using var process = Process.GetCurrentProcess();
            _startupTime = DateTime.Now - process.StartTime;
            Log.Info($"First frame shown after {(int)_startupTime.Value.TotalMilliseconds} ms.");
        }
    }
}
