namespace Backblast.Platform;

/// <summary>
/// The components of one step, in order. Those enabled during a visit join at the next; those disabled are skipped at
/// once and dropped when the visit passes them.
/// </summary>
internal sealed class StepList
{
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _newcomers = [];

    public bool HasNewcomers => _newcomers.Count > 0;

    public void Add(Component component) => _newcomers.Add(new Entry(component, component.Activation));

    public void ForgetVisited() => _entries.Clear();

    // Entries found stale are dropped in the same pass, so that a long list is walked once a step.
    public void Visit(Callback callback)
    {
        TakeNewcomers();
        int kept = 0;
        for (int i = 0; i < _entries.Count; i++)
        {
            Entry entry = _entries[i];
            if (!entry.IsCurrent)
            {
                continue;
            }

            _entries[kept++] = entry;
            entry.Component.HasStarted = true;
            entry.Component.Call(callback);
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
    }

    private void TakeNewcomers()
    {
        foreach (Entry newcomer in _newcomers)
        {
            int place = _entries.Count;
            while (place > 0 && _entries[place - 1].Component.Info.Order > newcomer.Component.Info.Order)
            {
                place--;
            }

            _entries.Insert(place, newcomer);
        }

        _newcomers.Clear();
    }

    private readonly record struct Entry(Component Component, long Activation)
    {
        public bool IsCurrent => Component.Activation == Activation;
    }
}
