using Jitter2.Collision;

namespace Backblast.Platform;

/// <summary>
/// Every running collider where scripts see it, in a tree for each layer. A layer catches up with its colliders' moves
/// only when a query asks for it, so thousands of hit boxes on animated bones cost little until something looks.
/// </summary>
internal sealed partial class QueryIndex
{
    private readonly DynamicTree?[] _trees = new DynamicTree?[Physics.LayerCount];
    private readonly List<QueryEntry>[] _stale = new List<QueryEntry>[Physics.LayerCount];
    private int _usedLayers;
    private int _staleLayers;

    public QueryIndex()
    {
        for (var layer = 0; layer < _stale.Length; layer++)
        {
            _stale[layer] = [];
        }

        _acceptRayPiece = Accepts;
        _acceptSweptPiece = Accepts;
        _takeRayHit = TakeRayHit;
        _takeSweptHit = TakeSweptHit;
    }

    public void MarkStale(QueryEntry entry)
    {
        var layer = entry.Collider.Object.Layer;
        if (layer != entry.Layer)
        {
            entry.Clear();
        }

        if ((entry.StaleOn & (1 << layer)) == 0)
        {
            entry.StaleOn |= 1 << layer;
            _staleLayers |= 1 << layer;
            _stale[layer].Add(entry);
        }
    }

    /// <summary>Brings some layers up to date, and returns those of them that may hold anything.</summary>
    public int Refresh(int mask)
    {
        for (var layers = mask & _staleLayers; layers != 0; layers &= layers - 1)
        {
            RefreshLayer(BitOperations.TrailingZeroCount(layers));
        }

        return mask & _usedLayers;
    }

    /// <summary>Brings one collider up to date, and says whether it is in the index.</summary>
    public bool Refresh(Collider collider)
    {
        var layer = collider.Object.Layer;
        if ((collider.Entry!.StaleOn & (1 << layer)) != 0)
        {
            collider.Entry.Refresh(layer, TreeOf(layer));
        }

        return collider.Entry.IsIndexed;
    }

    /// <summary>Lets go of stopped colliders that still wait on layers which no query asks for.</summary>
    public void ForgetStopped()
    {
        for (var layer = 0; layer < _stale.Length; layer++)
        {
            var bit = 1 << layer;
            var waiting = _stale[layer];
            var kept = 0;
            for (var i = 0; i < waiting.Count; i++)
            {
                if (waiting[i].Collider.Simulation is null)
                {
                    waiting[i].StaleOn &= ~bit;
                }
                else
                {
                    waiting[kept++] = waiting[i];
                }
            }

            waiting.RemoveRange(kept, waiting.Count - kept);
        }
    }

    private void RefreshLayer(int layer)
    {
        var tree = TreeOf(layer);
        foreach (var entry in _stale[layer])
        {
            entry.StaleOn &= ~(1 << layer);
            if (entry.Collider.Simulation is not null && entry.Collider.Object.Layer == layer)
            {
                entry.Refresh(layer, tree);
            }
        }

        _stale[layer].Clear();
        _staleLayers &= ~(1 << layer);
    }

    private DynamicTree TreeOf(int layer)
    {
        _usedLayers |= 1 << layer;
        return _trees[layer] ??= new DynamicTree(static (_, _) => false);
    }

    private DynamicTree FirstTreeOf(int layers) => _trees[BitOperations.TrailingZeroCount(layers)]!;
}
