namespace Backblast.Platform;

/// <summary>
/// The world's pending delayed calls and sequences. They run earliest first, and equal ones in order; those that wait
/// for the frame's end run after drawing, in the order in which they began to wait.
/// </summary>
internal sealed class Timeline
{
    private readonly List<TimedWork> _waiting = [];
    private readonly List<TimedWork> _due = [];
    private List<TimedWork> _atFrameEnd = [];
    private List<TimedWork> _endingFrame = [];

    public void Add(TimedWork work) => _waiting.Add(work);

    public void AddAtFrameEnd(TimedWork work) => _atFrameEnd.Add(work);

    /// <summary>Resumes the work that waits for the frame's end. Asking again then waits for the next one.</summary>
    public void RunFrameEnd()
    {
        (_endingFrame, _atFrameEnd) = (_atFrameEnd, _endingFrame);
        foreach (TimedWork work in _endingFrame)
        {
            if (!work.IsFinished)
            {
                work.Resume();
            }
        }

        _endingFrame.Clear();
    }

    public void Run()
    {
        CollectDue(World.Current.Clock);
        foreach (TimedWork work in _due)
        {
            if (!work.IsFinished)
            {
                work.Resume();
            }
        }

        _due.Clear();
    }

    private void CollectDue(FrameClock clock)
    {
        int kept = 0;
        for (int i = 0; i < _waiting.Count; i++)
        {
            TimedWork work = _waiting[i];
            if (work.IsFinished)
            {
                continue;
            }

            if (work.IsDue(clock))
            {
                InsertDue(work, clock);
            }
            else
            {
                _waiting[kept++] = work;
            }
        }

        _waiting.RemoveRange(kept, _waiting.Count - kept);
    }

    private void InsertDue(TimedWork work, FrameClock clock)
    {
        int place = _due.Count;
        while (place > 0 && _due[place - 1].Lateness(clock) < work.Lateness(clock))
        {
            place--;
        }

        _due.Insert(place, work);
    }
}
