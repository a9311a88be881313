namespace Backblast.Platform;

/// <summary>
/// Everything that is running: the objects, the clock and the state of every service. One world is live in a process,
/// and the window, the tests and the benchmarks all drive it through <see cref="Step"/>.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly List<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly List<Action> _cleanUps = [];

    /// <summary>Makes the live world. It holds no scene until one is loaded.</summary>
    public World(WorldOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("Another world is still live: dispose it first.");
        }

        Options = options;
        PlayRandom = new RandomSource(options.Seed);
        CosmeticRandom = new RandomSource(~options.Seed);
        Clock = new FrameClock();
        Loader = new SceneLoader(this);
        _current = this;
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is live.");

    public static bool IsLive => _current is not null;

    public WorldOptions Options { get; }

    /// <summary>How many errors have been logged.</summary>
    public int ErrorCount { get; internal set; }

    /// <summary>How many objects exist, active or not. Templates don't count.</summary>
    public int ObjectCount => Graph.ObjectCount;

    internal RandomSource PlayRandom { get; }

    internal RandomSource CosmeticRandom { get; }

    internal FrameClock Clock { get; }

    internal SceneGraph Graph { get; } = new();

    internal ComponentScheduler Scheduler { get; } = new();

    internal Timeline Timeline { get; } = new();

    internal SceneLoader Loader { get; }

    internal bool IsQuitting { get; set; }

    /// <summary>Has a service's work run in a phase of every frame, for as long as the world lives.</summary>
    public void Schedule(FramePhase phase, Action work) => _phases[(int)phase].Add(work);

    /// <summary>Runs one frame.</summary>
    /// <param name="realSeconds">Real time since the frame before.</param>
    public void Step(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Run(FramePhase.Input);
        Scheduler.StartPending();
        Run(FramePhase.Interface);
        RunFixedSteps();
        Scheduler.Run(Callback.Update);
        Timeline.Run();
        Scheduler.StartPending();
        Run(FramePhase.Navigation);
        Run(FramePhase.Animation);
        Scheduler.Run(Callback.LateUpdate);
        Graph.DestroyDue(Clock.Now);
        Run(FramePhase.Presentation);
        Scheduler.Run(Callback.ImmediateDraw);
        Run(FramePhase.Drawing);
        Timeline.RunFrameEnd();
        Run(FramePhase.Flush);
        Loader.LoadRequested();
    }

    /// <summary>Runs frames until <see cref="Session.Quit"/> is called.</summary>
    /// <param name="nextFrame">Waits until the next frame is due, and returns the real seconds that it stands for.</param>
    public void Run(Func<float> nextFrame)
    {
        while (!IsQuitting)
        {
            var seconds = nextFrame();
            if (!IsQuitting)
            {
                Step(seconds);
            }
        }
    }

    /// <summary>Destroys every object, saves what is pending and resets every <see cref="WorldLocal{T}"/>.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        try
        {
            Loader.Unload(includeKept: true);
            Run(FramePhase.Flush);
            while (_cleanUps.Count > 0)
            {
                Action cleanUp = _cleanUps[^1];
                _cleanUps.RemoveAt(_cleanUps.Count - 1);
                cleanUp();
            }
        }
        finally
        {
            _current = null;
        }
    }

    internal void OnDispose(Action cleanUp) => _cleanUps.Add(cleanUp);

    internal void Run(FramePhase phase)
    {
        List<Action> work = _phases[(int)phase];
        for (int i = 0; i < work.Count; i++)
        {
            work[i]();
        }
    }

    private void RunFixedSteps()
    {
        Run(FramePhase.BeforeFixedSteps);
        while (Clock.TryBeginFixedStep())
        {
            Scheduler.Run(Callback.FixedUpdate);
            Run(FramePhase.Physics);
            Clock.EndFixedStep();
        }

        Run(FramePhase.AfterFixedSteps);
    }
}
