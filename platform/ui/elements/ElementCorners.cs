namespace Backblast.Platform;

/// <summary>
/// The four corners of an element, going round from its bottom left: in pixels at depth 0 on a screen canvas, or in
/// the world on a canvas there.
/// </summary>
public readonly record struct ElementCorners(Vector3 BottomLeft, Vector3 TopLeft, Vector3 TopRight, Vector3 BottomRight)
{
    /// <summary>From 0, the bottom left, to 3, the bottom right.</summary>
    public Vector3 this[int corner] => corner switch
    {
        0 => BottomLeft,
        1 => TopLeft,
        2 => TopRight,
        3 => BottomRight,
        _ => throw new ArgumentOutOfRangeException(nameof(corner)),
    };

    /// <summary>Where a corner lies on the element, as a fraction of it.</summary>
    internal static Vector2 Fraction(int corner) => new(corner >= 2 ? 1 : 0, corner is 1 or 2 ? 1 : 0);
}
