/*
 * Compares values in two ways: IsEqual is the strict one and looks at ids first, while Equals
 * ignores ids and lets numbers differ by Tolerance. Both use HasSamePayload for kinds without a
 * rule of their own, and HasSameElements for arrays, which calls back into whichever of the two
 * asked.
 */
namespace Parapet.AI;

public partial struct Value
{
    /// <summary>
    /// Matching within a tolerance does not chain: 0 matches 0.0008 and 0.0008 matches 0.0016, but
    /// 0 does not match 0.0016.
    /// </summary>
    private const float Tolerance = 0.001f;
    /// <summary>
    /// Bounds a squared distance: points closer than about 0.00001 count as the same, since 0.00001
    /// squared is 1e-10.
    /// </summary>
    private const float SamePointSquared = 9.9999994e-11f;

    /// <summary>Whether two numbers lie within a thousandth of each other.</summary>
    public static bool eq(float a, float b) => a >= b - Tolerance && a <= b + Tolerance;

    /// <summary>Exact equality. A reference to a variable or an expression matches by its id alone.</summary>
    public readonly bool IsEqual(in Value other) => ID > 0 ? ID == other.ID : Type == other.Type && Type switch
    {
        ValueType.Unknown => IsSamePoint(other) && LiveEntity == other.LiveEntity && Array == other.Array,
        ValueType.Float => Float == other.Float,
        ValueType.Vector2 => (Vector2 - other.Vector2).LengthSquared() < SamePointSquared,
        ValueType.Vector3 => IsSamePoint(other),
        ValueType.Array => HasSameElements(other, exactly: true),
        _ => HasSamePayload(other),
    };

    /// <summary>Tolerant equality: ids are not looked at, and numbers may differ by a thousandth.</summary>
    public readonly bool Equals(in Value other) => Type == other.Type && Type switch
    {
        ValueType.Float => eq(Float, other.Float),
        ValueType.Vector2 => eq(Float, other.Float) && eq(Vector.Y, other.Vector.Y),
        ValueType.Vector3 => eq(Float, other.Float) && eq(Vector.Y, other.Vector.Y) && eq(Vector.Z, other.Vector.Z),
        ValueType.Array => HasSameElements(other, exactly: false),
        _ => HasSamePayload(other),
    };

    /// <summary>
    /// Boxed values are compared with the tolerance; null and objects of other types are unequal.
    /// </summary>
    public override readonly bool Equals(object? obj) => obj is Value other && Equals(in other);

    public override readonly int GetHashCode() => base.GetHashCode();

    private readonly bool IsSamePoint(in Value other) => (Vector - other.Vector).LengthSquared() < SamePointSquared;

    /// <summary>
    /// The range of kinds compared by Int depends on the order of the members of ValueType. Unknown
    /// gives false here, so Equals does not match it, while IsEqual has its own rule for it.
    /// </summary>
    private readonly bool HasSamePayload(in Value other) => Type switch
    {
        ValueType.Boolean => Bool == other.Bool,
        ValueType.Entity => LiveEntity == other.LiveEntity,
        ValueType.Text => Text == other.Text,
        ValueType.AudioClip => AudioClip == other.AudioClip,
        >= ValueType.RelativeDirection and <= ValueType.Weapon => Int == other.Int,
        _ => false,
    };

    private readonly bool HasSameElements(in Value other, bool exactly)
    {
        var left = Elements;
        var right = other.Elements;
        // Equal lengths also keep right[i] in range below. Two empty arrays match, and order
        // counts: 1, 2 does not match 2, 1.
        if (Count != other.Count || left.Length != right.Length)
        {
            return false;
        }

        for (var i = 0; i < left.Length; i++)
        {
            if (!(exactly ? left[i].IsEqual(right[i]) : left[i].Equals(in right[i])))
            {
                return false;
            }
        }

        return true;
    }
}
