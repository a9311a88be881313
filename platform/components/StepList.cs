namespace Backblast.Platform;

/// <summary>
/// The components of one step, in order. Those enabled during a visit join at the next; those disabled are skipped at
/// once and dropped at the next.
/// </summary>
internal sealed class StepList
{
    private static readonly Predicate<Entry> IsStale = entry => !entry.IsCurrent;

    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _newcomers = [];
    private bool _hasStale;

    public bool HasNewcomers => _newcomers.Count > 0;

    public void Add(Component component) => _newcomers.Add(new Entry(component, component.Activation));

    public void ForgetVisited() => _entries.Clear();

    public void Visit(Callback callback)
    {
        Tidy();
        foreach (Entry entry in _entries)
        {
            if (!entry.IsCurrent)
            {
                _hasStale = true;
                continue;
            }

            entry.Component.HasStarted = true;
            entry.Component.Call(callback);
        }
    }

    private void Tidy()
    {
        if (_hasStale)
        {
            _entries.RemoveAll(IsStale);
            _hasStale = false;
        }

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
