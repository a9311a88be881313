using Parapet.AI;

namespace Parapet;

/// <summary>A map that keeps its order and is stored as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : OrderedDictionary<TKey, TValue>, IStoreHooks
    where TKey : notnull
{
    [Stored] private TKey[] keys = [];
    [Stored] private TValue[] values = [];

    public TValue? GetValueOrDefault(TKey key) => TryGetValue(key, out var value) ? value : default;

    public void BeforeStore() => (keys, values) = ([.. Keys], [.. Values]);

    /// <summary>Rebuilds the map, up to the first key that is repeated or has no value.</summary>
    public void AfterLoad()
    {
        Clear();
        for (var i = 0; i < keys.Length; i++)
        {
            if (i < values.Length && TryAdd(keys[i], values[i]))
            {
                continue;
            }

            var fault = i < values.Length ? "is there twice" : "has no value";
            Backblast.Platform.Log.Error($"A stored {GetType().Name} is cut short: its key {keys[i]} {fault}.");
            return;
        }
    }
}
