using Jitter2.Collision;

namespace Backblast.Platform;

/// <summary>What the query index holds for one collider: its pieces, in the tree of its layer.</summary>
internal sealed class QueryEntry(Collider collider)
{
    private DynamicTree? _tree;
    private QueryProxy[] _pieces = [];
    private bool _isInTree;

    public Collider Collider => collider;

    /// <summary>The layers whose lists of stale entries this one is on.</summary>
    public int StaleOn { get; set; }

    /// <summary>Whether queries can find the collider.</summary>
    public bool IsIndexed => _isInTree;

    /// <summary>The layer whose tree holds the pieces.</summary>
    public int Layer { get; private set; }

    /// <summary>Follows the collider's present form and place, in the tree of a layer.</summary>
    public void Refresh(int layer, DynamicTree tree)
    {
        var isUsable = collider.Validate();
        if (tree != _tree || !isUsable)
        {
            Clear();
        }

        (Layer, _tree) = (layer, tree);
        if (isUsable)
        {
            collider.UpdateProxies(this);
        }
    }

    /// <summary>Holds a single piece, which may have moved.</summary>
    public void Keep(QueryProxy piece)
    {
        if (_isInTree)
        {
            _tree!.Update(piece);
        }
        else
        {
            Keep(_pieces.Length == 1 ? _pieces : [piece]);
        }
    }

    /// <summary>Holds a set of pieces that never move.</summary>
    public void Keep(QueryProxy[] pieces)
    {
        if (_isInTree && pieces == _pieces)
        {
            return;
        }

        Clear();
        (_pieces, _isInTree) = (pieces, true);
        foreach (var piece in pieces)
        {
            _tree!.AddProxy(piece, active: false);
        }
    }

    public void Clear()
    {
        if (!_isInTree)
        {
            return;
        }

        _isInTree = false;
        foreach (var piece in _pieces)
        {
            _tree!.RemoveProxy(piece);
        }
    }
}
