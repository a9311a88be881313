namespace Backblast.Platform;

/// <summary>An oval nib: upright strokes come out as wide as its width, level ones as thick as its height.</summary>
/// <param name="Width">The width of an upright stroke.</param>
/// <param name="Height">The thickness of a level stroke.</param>
/// <param name="CutsLevel">Ends are cut level or upright, as in lettering, rather than square to the stroke.</param>
public readonly record struct Pen(float Width, float Height, bool CutsLevel = false)
{
    // An end that rises more than this for each unit across is cut level.
    private const float SteepSlope = 0.7f;

    public Pen(float width) : this(width, width)
    {
    }

    /// <summary>The contours around a stroke along the path, with mitred corners.</summary>
    internal Vector2[][] Trace(Path2 path)
    {
        var (left, right) = (Side(path, 1), Side(path, -1));
        Array.Reverse(right);
        return path.IsClosed ? [left, right] : [[.. left, .. right]];
    }

    private Vector2[] Side(Path2 path, float side)
    {
        var points = path.Points;
        var count = points.Length;
        var half = new Vector2(Width, Height) / 2;
        var result = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var arriving = points[i] - points[(i + count - 1) % count];
            var leaving = points[(i + 1) % count] - points[i];
            var offset = path.IsClosed || (i > 0 && i < count - 1)
                ? Mitre(Normal(arriving / half), Normal(leaving / half)) * half
                : End(i == 0 ? leaving : arriving, half);
            result[i] = points[i] + offset * side;
        }

        return result;
    }

    private Vector2 End(Vector2 along, Vector2 half)
    {
        var offset = Normal(along / half) * half;
        if (!CutsLevel)
        {
            return offset;
        }

        var isSteep = MathF.Abs(along.Y) > MathF.Abs(along.X) * SteepSlope;
        return offset - along * (isSteep ? offset.Y / along.Y : offset.X / along.X);
    }

    private static Vector2 Normal(Vector2 along) => Vector2.Normalize(new(-along.Y, along.X));

    private static Vector2 Mitre(Vector2 a, Vector2 b) => (a + b) / (1 + Vector2.Dot(a, b));
}
