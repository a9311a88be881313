namespace Backblast.Platform;

/// <summary>Starts running components and visits them in each step: by their type's order, then by activation.</summary>
internal sealed class ComponentScheduler
{
    public static readonly Callback[] FrameSteps =
        [Callback.FixedUpdate, Callback.Update, Callback.LateUpdate, Callback.ImmediateDraw];

    private readonly StepList[] _steps = [.. FrameSteps.Select(_ => new StepList())];
    private readonly StepList _unstarted = new();
    private long _lastActivation;

    public void SetScheduled(Component component, bool isRunning)
    {
        component.Activation = isRunning ? ++_lastActivation : 0;
        if (!isRunning)
        {
            return;
        }

        if (component.Info.HasStart && !component.HasStarted)
        {
            _unstarted.Add(component);
        }

        foreach (Callback step in component.Info.Steps)
        {
            _steps[(int)step].Add(component);
        }
    }

    /// <summary>Starts all that are waiting to, and all that those enable in turn.</summary>
    public void StartPending()
    {
        while (_unstarted.HasNewcomers)
        {
            _unstarted.Visit(Callback.Start);
            _unstarted.ForgetVisited();
        }
    }

    public void Run(Callback step)
    {
        StartPending();
        _steps[(int)step].Visit(step);
    }
}
