/*
 * Samples a figure's pieces onto a grid as signed distances, measured in texels. The constructor
 * does the measuring: for each piece in order, AddContour and AddEdge gather the nearest squared
 * distances and the row crossings in two scratch arrays, and Merge turns those into depths and
 * joins them to the pieces before. The scratch is reset for each piece, while the depths build up
 * across them. CopyTo only reads the result.
 */
using System.Runtime.CompilerServices;

namespace Backblast.Platform;

/// <summary>For each texel of a grid, how far inside a figure it lies, up to a spread; negative outside.</summary>
internal sealed class DistanceField
{
    private readonly float[] _depth;
    private readonly float[] _nearestSquared;
    private readonly int[] _crossings;
    private readonly float _spread;

    /// <summary>Measures a figure that a transform lays over the grid.</summary>
    public DistanceField(Figure figure, Matrix3x2 toGrid, int width, int height, float spread)
    {
        (Width, Height, _spread) = (width, height, spread);
        _depth = new float[width * height];
        _nearestSquared = new float[width * height];
        _crossings = new int[width * height];
        Array.Fill(_depth, -spread);
        foreach (var (contours, isCut) in figure.Pieces)
        {
            // Starting at the spread means that a texel no edge comes near ends at exactly plus or
            // minus the spread.
            Array.Fill(_nearestSquared, spread * spread);
            Array.Clear(_crossings);
            foreach (var contour in contours)
            {
                // The half-texel shift puts the centre of texel (x, y) at exactly (x, y), so
                // AddEdge can measure from whole numbers.
                AddContour(contour, toGrid * Matrix3x2.CreateTranslation(-0.5f, -0.5f));
            }

            Merge(isCut);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Writes the field as a byte for each texel, with the figure's edge at a half.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CopyTo(Span<byte> pixels, int stride)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Depths from minus to plus the spread give 0.5 to 255.5, which the cast cuts to 0
                // to 255.
                pixels[y * stride + x] = (byte)(128 + _depth[y * Width + x] / _spread * 127.5f);
            }
        }
    }

    private void AddContour(Vector2[] contour, Matrix3x2 toGrid)
    {
        // Beginning at the last point closes the contour; with a side left open, the winding would
        // leak along the rows.
        var previous = Vector2.Transform(contour[^1], toGrid);
        foreach (var point in contour)
        {
            var next = Vector2.Transform(point, toGrid);
            AddEdge(previous, next);
            previous = next;
        }
    }

    /// <summary>Visits only the texels within the spread of the edge, and notes where it crosses each row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddEdge(Vector2 from, Vector2 to)
    {
        var along = to - from;
        // The floor keeps an edge of no length from dividing by zero; it then measures as a point.
        var inverseLength = 1 / MathF.Max(along.LengthSquared(), 1e-9f);
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(_spread), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(_spread), new Vector2(Width - 1, Height - 1));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            var dy = y - from.Y;
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var dx = x - from.X;
                var t = float.ClampNative((dx * along.X + dy * along.Y) * inverseLength, 0, 1);
                var (gapX, gapY) = (dx - along.X * t, dy - along.Y * t);
                ref var nearest = ref _nearestSquared[y * Width + x];
                nearest = float.MinNative(nearest, gapX * gapX + gapY * gapY);
            }

            // Counting one end but not the other makes a corner shared by two edges count once: an
            // edge from y 2 to 5 crosses rows 2, 3 and 4, and the next takes 5. Level edges never
            // pass, so the division below is by a nonzero height.
            if (from.Y <= y == to.Y <= y)
            {
                continue;
            }

            // A crossing left of the grid still counts, at column 0, as the whole row lies to its
            // right. One past the right side affects no texel.
            var column = Math.Max(0, (int)MathF.Ceiling(from.X + along.X * dy / along.Y));
            if (column < Width)
            {
                _crossings[y * Width + column] += along.Y > 0 ? 1 : -1;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Merge(bool isCut)
    {
        for (var y = 0; y < Height; y++)
        {
            var winding = 0;
            for (var i = y * Width; i < (y + 1) * Width; i++)
            {
                // The running sum is the winding number at this texel. Contours that run opposite
                // ways cancel to 0, which leaves the hole in a closed stroke.
                winding += _crossings[i];
                var depth = MathF.Sqrt(_nearestSquared[i]) * (winding != 0 ? 1 : -1);
                // The larger depth joins a piece on; the smaller of the old depth and the negated
                // one takes a cut out. A cut therefore affects only the pieces before it.
                _depth[i] = isCut ? float.MinNative(_depth[i], -depth) : float.MaxNative(_depth[i], depth);
            }
        }
    }
}
