namespace Parapet.AI;

/// <summary>
/// Bounds a walk along references that may form a cycle. Once the walk has gone too deep it is refused everywhere until
/// it has unwound, so that a cycle which branches ends as quickly as one that does not.
/// </summary>
internal struct RecursionGuard
{
    private int _depth;
    private bool _isUnwinding;

    /// <summary>Goes one level down; a caller that gets true must call <see cref="Leave"/>.</summary>
    public bool TryEnter()
    {
        _isUnwinding |= _depth >= Brain.MaxDepth;
        if (_isUnwinding)
        {
            return false;
        }

        _depth++;
        return true;
    }

    public void Leave() => _isUnwinding &= --_depth > 0;
}
