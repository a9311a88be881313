namespace Parapet.AI;

/// <summary>
/// Gathers what a query finds into the values of its success edge: all of it, the closest, and the average position.
/// </summary>
internal struct Findings(State state)
{
    private const int Reserved = 8;

    private ScratchArray _all = new(state, state.GetCurrentNode(state.UpdatingLayer), Reserved);
    private Nearest<SceneObject> _closest = new(state.Position);
    private Vector3 _sum;

    public void Add(SceneObject found)
    {
        _all.Add(found);
        _closest.Offer(found, found.Position);
        _sum += found.Position;
    }

    public readonly AIResult ToResult()
    {
        var all = _all.Finish(ValueType.Entity);
        return all.Count > 0
            ? AIResult.Success(state.Results(all, _closest.Item, _sum / all.Count))
            : AIResult.Failure();
    }
}
