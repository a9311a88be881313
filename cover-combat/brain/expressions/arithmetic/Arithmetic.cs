namespace Parapet.AI;

/// <summary>How numbers and vectors of different kinds combine.</summary>
internal static class Arithmetic
{
    public static bool IsArithmetic(this ValueType type) => type is >= ValueType.Float and <= ValueType.Vector3;

    /// <summary>The wider of two kinds; one that is not arithmetic does not count.</summary>
    public static ValueType Promote(ValueType kind, ValueType other) =>
        other.IsArithmetic() && other > kind ? other : kind;

    public static ValueType DeclaredKind(Brain brain, Value[]? operands) =>
        (operands ?? []).Select(operand => brain.GetValueType(operand)).Aggregate(ValueType.Float, Promote);

    /// <summary>A value read as three components: a number fills all, and a flat vector leaves z neutral.</summary>
    public static Vector3 Spread(in Value value, ValueType kind, float neutral) => kind switch
    {
        ValueType.Float => new Vector3(value.Float),
        ValueType.Vector2 => value.Vector with { Z = neutral },
        ValueType.Vector3 => value.Vector,
        _ => new Vector3(neutral),
    };

    /// <summary>A constant of the kind, with the components that the kind does not have at zero.</summary>
    public static Value Result(Vector3 total, ValueType kind) => kind switch
    {
        ValueType.Vector3 => total,
        ValueType.Vector2 => new Vector2(total.X, total.Y),
        _ => total.X,
    };
}
