namespace Backblast.Platform;

/// <summary>
/// A scene's layers: the names that it gives them, and the pairs of layers whose colliders pass through each other.
/// Loading a scene makes a copy of its table the live one and sets the collision matrix from it, so that nothing of
/// the scene before carries over.
/// </summary>
public sealed class LayerTable
{
    private static readonly WorldLocal<LayerTable> Live = new(() => new LayerTable());

    private readonly string[] _names = [.. Enumerable.Repeat("", Physics.LayerCount)];
    private readonly Dictionary<string, int> _numbers = [];

    /// <summary>The loaded scene's table. Before the first load it names nothing and every pair of layers meets.</summary>
    public static LayerTable Loaded => Live.Value;

    /// <summary>The pairs of layers that neither bump into nor trigger each other. Every other pair does.</summary>
    public List<(int First, int Second)> PassThrough { get; } = [];

    /// <summary>A layer's name, or "" when it has none. Two layers can't share a name.</summary>
    public string this[int layer]
    {
        get => _names[layer];
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(layer);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Physics.LayerCount);
            if (value.Length > 0 && _numbers.TryGetValue(value, out int other) && other != layer)
            {
                throw new ArgumentException($"Layer {other} is already named \"{value}\".", nameof(value));
            }

            _numbers.Remove(_names[layer]);
            _names[layer] = value;
            if (value.Length > 0)
            {
                _numbers[value] = layer;
            }
        }
    }

    /// <summary>The layer of that name, or -1 when the table has none.</summary>
    public int NumberOf(string name) => _numbers.GetValueOrDefault(name, -1);

    /// <summary>The mask of the named layers. A name that the table lacks adds nothing.</summary>
    public int MaskOf(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            mask |= _numbers.TryGetValue(name, out int layer) ? 1 << layer : 0;
        }

        return mask;
    }

    /// <summary>Makes a scene's table the live one, before the scene is built.</summary>
    internal static void Load(LayerTable table)
    {
        var live = new LayerTable();
        for (int layer = 0; layer < Physics.LayerCount; layer++)
        {
            live[layer] = table[layer];
        }

        live.PassThrough.AddRange(table.PassThrough);
        Live.Value = live;
        Simulation.Current.SetLayers(live.PassThrough);
    }
}
