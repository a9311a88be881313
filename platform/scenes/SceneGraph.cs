namespace Backblast.Platform;

/// <summary>The world's objects: their roots, their ids, and the queue of those to destroy.</summary>
internal sealed class SceneGraph
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<(double Time, SceneItem Item)> _doomed = [];
    private int _lastId;

    public SceneIndex Index { get; } = new();

    public ListView<SceneObject> Roots => new(_roots);

    public int ObjectCount { get; private set; }

    public void AddRoot(SceneObject root) => _roots.Add(root);

    public void RemoveRoot(SceneObject root) => _roots.Remove(root);

    public void Register(SceneItem item)
    {
        item.Id = ++_lastId;
        if (item is SceneObject)
        {
            ObjectCount++;
        }
    }

    public void CountDestroyed() => ObjectCount--;

    public void DestroyAt(double time, SceneItem item) => _doomed.Add((time, item));

    /// <summary>Destroys what is due, one item at a time, and whatever their callbacks doom in turn.</summary>
    public void DestroyDue(double now)
    {
        int kept = 0;
        for (int i = 0; i < _doomed.Count; i++)
        {
            (double time, SceneItem item) = _doomed[i];
            if (item.IsDestroyed)
            {
                continue;
            }

            if (time <= now + FrameClock.Tolerance)
            {
                item.TearDown();
            }
            else
            {
                _doomed[kept++] = (time, item);
            }
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }
}
