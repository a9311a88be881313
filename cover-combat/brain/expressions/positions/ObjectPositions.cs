namespace Parapet.AI;

/// <summary>Lists the positions of the live objects among operands, with arrays laid out flat.</summary>
internal static class ObjectPositions
{
    private const int Reserved = 2;

    /// <summary>An array value over the scratch array of the node with the id.</summary>
    public static Value Collect(State state, int id, Value[]? operands)
    {
        var positions = new ScratchArray(state, id, Reserved);
        Walk(state, operands, resolve: true, ref positions);
        return positions.Finish(ValueType.Vector3);
    }

    private static void Walk(State state, ReadOnlySpan<Value> operands, bool resolve, ref ScratchArray positions)
    {
        using var descent = state.Descend();
        foreach (var operand in descent.IsAllowed ? operands : default)
        {
            var value = resolve ? state.Dereference(operand) : operand;
            if (value is { Type: ValueType.Array, SubType: ValueType.Unknown or ValueType.Entity })
            {
                Walk(state, value.Elements, resolve: value.SubType == ValueType.Unknown, ref positions);
            }
            else if (value is { Type: ValueType.Entity, LiveEntity: { } entity })
            {
                positions.Add(entity.Position);
            }
        }
    }
}
