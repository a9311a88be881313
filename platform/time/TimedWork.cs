namespace Backblast.Platform;

/// <summary>Work that a component has put off until later.</summary>
public abstract class TimedWork
{
    private double _dueAt;
    private int _setInFrame;
    private bool _isUnscaled;

    private protected TimedWork(Component owner) => Owner = owner;

    public bool IsFinished { get; private set; }

    internal Component Owner { get; }

    /// <summary>Ends the work where it stands.</summary>
    public void Stop() => IsFinished = true;

    internal bool IsDue(FrameClock clock) => clock.Frame > _setInFrame && Lateness(clock) >= -FrameClock.Tolerance;

    internal double Lateness(FrameClock clock) => (_isUnscaled ? clock.UnscaledNow : clock.Now) - _dueAt;

    /// <summary>Does the next part of the work, and queues it again if more is left.</summary>
    internal void Resume()
    {
        try
        {
            if (Advance() is { } wait && !IsFinished)
            {
                Postpone(wait);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner.Object);
        }

        Stop();
    }

    internal void Postpone(Wait wait)
    {
        World world = World.Current;
        if (wait.IsAtFrameEnd)
        {
            world.Timeline.AddAtFrameEnd(this);
            return;
        }

        _isUnscaled = wait.IsUnscaled;
        _dueAt = (wait.IsUnscaled ? world.Clock.UnscaledNow : world.Clock.Now) + wait.Duration;
        _setInFrame = world.Clock.Frame;
        world.Timeline.Add(this);
    }

    /// <returns>The wait before the next part, or null after the last.</returns>
    private protected abstract Wait? Advance();
}
