namespace Backblast.Platform;

public abstract partial class Component
{
    private List<TimedWork>? _timedWork;

    /// <summary>
    /// Makes a call after a delay in scaled time, in a later frame. Calls stack, go on while the component is disabled or
    /// its object inactive, and end with the component.
    /// </summary>
    public void CallLater(Action action, float seconds)
    {
        if (!IsDestroyed)
        {
            Track(new DelayedCall(this, action)).Postpone(Wait.Seconds(seconds));
        }
    }

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null)
    {
        for (int i = 0; i < _timedWork?.Count; i++)
        {
            if (_timedWork[i] is DelayedCall call && (action is null || call.Action == action))
            {
                call.Stop();
            }
        }
    }

    /// <summary>
    /// Runs the steps at once up to their first wait. The sequence goes on while the component is disabled, and ends when
    /// its object is deactivated; on an inactive object it never begins.
    /// </summary>
    public Sequence StartSequence(IEnumerable<Wait> steps) => Start(steps, name: null);

    /// <summary>
    /// Starts a sequence from this component's own method of that name, which takes nothing and yields waits, so that
    /// <see cref="StopSequences(string)"/> can stop it by the name. A name that the type lacks is an error.
    /// </summary>
    public Sequence StartSequence(string method)
    {
        if (Info.Sequences.Steps(this, method) is { } steps)
        {
            return Start(steps, method);
        }

        Log.Error($"{GetType().Name} has no sequence {method}.", Object);
        return Start([], method);
    }

    public void StopSequences()
    {
        for (int i = 0; i < _timedWork?.Count; i++)
        {
            (_timedWork[i] as Sequence)?.Stop();
        }
    }

    /// <summary>Stops every sequence of this component started by that name. With none, nothing happens.</summary>
    public void StopSequences(string method)
    {
        for (int i = 0; i < _timedWork?.Count; i++)
        {
            if (_timedWork[i] is Sequence sequence && sequence.Name == method)
            {
                sequence.Stop();
            }
        }
    }

    private Sequence Start(IEnumerable<Wait> steps, string? name)
    {
        Sequence sequence = Track(new Sequence(this, steps, name));
        if (Object.IsActive && !IsDestroyed)
        {
            sequence.Resume();
        }
        else
        {
            sequence.Stop();
        }

        return sequence;
    }

    private T Track<T>(T work)
        where T : TimedWork
    {
        _timedWork ??= [];
        _timedWork.RemoveAll(static earlier => earlier.IsFinished);
        _timedWork.Add(work);
        return work;
    }
}
