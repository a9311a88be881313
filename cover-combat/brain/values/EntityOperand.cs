namespace Parapet.AI;

/// <summary>Reads an operand that may be one object or an array of them.</summary>
internal static class EntityOperand
{
    /// <summary>The value itself for an object, the elements of an array, and nothing for any other kind.</summary>
    public static ReadOnlySpan<Value> Spread(ref readonly Value value) => value.Type switch
    {
        ValueType.Entity => new ReadOnlySpan<Value>(in value),
        ValueType.Array => value.Elements,
        _ => default,
    };
}
