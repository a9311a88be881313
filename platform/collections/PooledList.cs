namespace Backblast.Platform;

/// <summary>A scratch list, borrowed for a <c>using</c> scope. Unlike a shared buffer it is safe in re-entrant code.</summary>
public readonly struct PooledList<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    private PooledList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static PooledList<T> Rent() => new(Spare.TryPop(out List<T>? items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
