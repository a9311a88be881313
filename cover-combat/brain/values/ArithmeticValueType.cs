namespace Parapet.AI;

/// <summary>The kinds that arithmetic works on, numbered as in <see cref="ValueType"/>.</summary>
public enum ArithmeticValueType
{
    Float = 1,
    Vector2,
    Vector3,
}
