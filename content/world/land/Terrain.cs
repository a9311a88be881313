/*
 * Stretches a grid over the level and far beyond it, lifts its points once by the relief function,
 * then answers from those points only. Lines places the grid lines along each axis so that the
 * level's edges fall on lines. ToMesh draws the cells outside the level, and HeightAt reads the
 * same triangles, so heights agree with what is drawn. A change to how cells are split must be
 * made in both.
 */
namespace Backblast.Content;

/// <summary>The land around the level ground: a coarse grid of hills whose last cells reach into the fog.</summary>
internal sealed class Terrain
{
    /// <summary>
    /// An upper limit: Lines shrinks the cells until a whole number of them spans the level.
    /// </summary>
    private const float CellSize = 16; // metres, roughly
    private const int CellsBeyond = 13;
    private const float Rim = 700; // metres that the outermost cells are stretched by

    private readonly Rect _level;
    private readonly float[] _xs;
    private readonly float[] _zs;
    private readonly Vector3[] _points;

    public Terrain(Rect level, Func<Vector2, float> relief)
    {
        _level = level;
        _xs = Lines(level.X, level.Width);
        _zs = Lines(level.Y, level.Height);
        // Points run row by row along x, so a point's index is row * _xs.Length + column. A
        // Vector2's Y holds z.
        _points = new Vector3[_xs.Length * _zs.Length];
        for (var i = 0; i < _points.Length; i++)
        {
            var spot = new Vector2(_xs[i % _xs.Length], _zs[i / _xs.Length]);
            _points[i] = new Vector3(spot.X, relief(spot), spot.Y);
        }
    }

    /// <summary>The height of the surface as it is drawn.</summary>
    public float HeightAt(Vector2 spot)
    {
        if (_level.Contains(spot))
        {
            return 0;
        }

        var (column, across) = Locate(_xs, spot.X);
        var (row, along) = Locate(_zs, spot.Y);
        var corner = row * _xs.Length + column;
        // Each cell is two triangles split from its near to its far corner, and the larger share
        // picks the triangle. With shares 0.75 and 0.25 and heights near 0, side 4 and far 6, the
        // result is 0 + 4 * 0.75 + 2 * 0.25 = 3.5.
        var (near, far) = (_points[corner].Y, _points[corner + _xs.Length + 1].Y);
        var side = _points[across > along ? corner + 1 : corner + _xs.Length].Y;
        return near + (side - near) * MathF.Max(across, along) + (far - side) * MathF.Min(across, along);
    }

    public Mesh ToMesh(Func<Vector3, Color> color)
    {
        var indices = new List<int>();
        for (var row = 0; row < _zs.Length - 1; row++)
        {
            for (var column = 0; column < _xs.Length - 1; column++)
            {
                // Tests the middle of the cell, which stays clear of the level's edge, where
                // rounding could tip the answer.
                if (!_level.Contains(new Vector2(_xs[column] + _xs[column + 1], _zs[row] + _zs[row + 1]) / 2))
                {
                    var (near, far) = (row * _xs.Length + column, (row + 1) * _xs.Length + column + 1);
                    indices.AddRange(near, far - 1, far, near, far, near + 1);
                }
            }
        }

        return new Mesh("Hills", _points, [.. indices]) { Colors = [.. _points.Select(color)] };
    }

    private static float[] Lines(float start, float length)
    {
        var cells = MathF.Ceiling(length / CellSize);
        var lines = new float[(int)cells + 1 + 2 * CellsBeyond];
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = start + (i - CellsBeyond) * length / cells;
        }

        lines[0] -= Rim;
        lines[^1] += Rim;
        return lines;
    }

    private static (int Cell, float Share) Locate(float[] lines, float value)
    {
        var found = Array.BinarySearch(lines, value);
        // A miss returns the complement of the next larger line's index, hence the step back by
        // one. The clamp keeps values beyond the grid, or on its last line, in an end cell.
        var cell = Math.Clamp(found < 0 ? ~found - 1 : found, 0, lines.Length - 2);
        return (cell, Maths.InverseLerp(lines[cell], lines[cell + 1], value));
    }
}
