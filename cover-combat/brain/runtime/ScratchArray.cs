namespace Parapet.AI;

/// <summary>
/// Fills a node's scratch array from the start. The result shares that array, so the node's next run overwrites it.
/// </summary>
internal struct ScratchArray(State state, int id, int reserved)
{
    private Value[]? _array = state.GetArray(id, reserved);
    private int _count;

    public void Add(in Value value) => Value.Add(ref _array, ref _count, value);

    /// <summary>Gives the array value, and keeps a grown array for the next run.</summary>
    public readonly Value Finish(ValueType elementType)
    {
        state.Arrays[id] = _array!;
        return new Value(_array, _count, elementType);
    }
}
