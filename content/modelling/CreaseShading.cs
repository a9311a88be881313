/*
 * Apply runs the whole job: it sizes a grid to the model, marks the cells its triangles pass
 * through, sums normals by position, and then shades each point by the share of blocked feelers.
 * Tracing must be finished before shading starts, as any triangle may crowd any vertex. Trace and
 * Crowding both find their cells through CellAt.
 */
namespace Backblast.Content;

/// <summary>
/// Darkens the vertices that other surfaces crowd. The model is traced into a coarse grid, and each vertex feels
/// around itself for filled cells, so the cost grows with the model's size and not with its square.
/// </summary>
internal sealed class CreaseShading
{
    private const int Steps = 3;
    private const int MostCellsAcross = 96;
    private const float Clearance = 1.8f; // cells: further than a vertex's own surface can fill

    /// <summary>
    /// An unsplit icosahedron gives 12 directions, so crowding comes in twelfths.
    /// </summary>
    private static readonly Vector3[] Feelers =
        [.. Geodesic.Sphere(new Shape(new RandomSource(0)), detail: 0).Vertices.Select(vertex => vertex.Position)];

    private readonly Vector3 _origin;
    private readonly float _cell;
    private readonly (int X, int Y, int Z) _size;
    private readonly bool[] _filled;

    private CreaseShading(Shape model, float reach)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in model.Vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        _origin = min;
        // A feeler starts 1.8 cells out and goes 3 further, so a reach of 0.48 gives cells of 0.1.
        // The second term limits the grid's memory: a model 19.2 across its diagonal gets cells of
        // 0.2, and its feelers then reach 0.96.
        _cell = MathF.Max(reach / (Steps + Clearance), (max - min).Length() / MostCellsAcross);
        var cells = (max - min) / _cell;
        // The extra cell holds points on the far border: an extent of exactly 2 cells needs index
        // 2, and so a size of 3.
        _size = ((int)cells.X + 1, (int)cells.Y + 1, (int)cells.Z + 1);
        _filled = new bool[_size.X * _size.Y * _size.Z];
    }

    public static void Apply(Shape model, float reach, float strength)
    {
        var grid = new CreaseShading(model, reach);
        var normals = new Vector3[model.Vertices.Count];
        for (var first = 0; first < model.Indices.Count; first += 3)
        {
            grid.Trace(model.Corner(first), model.Corner(first + 1), model.Corner(first + 2));
            var area = model.AreaVector(first);
            for (var i = first; i < first + 3; i++)
            {
                normals[model.Indices[i]] += area;
            }
        }

        // Vertices split by a change of paint must darken alike, or the seam would show as a step in brightness.
        var shared = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < normals.Length; i++)
        {
            var point = model.Corners[i].Position;
            // Positions must match exactly to be summed together.
            shared[point] = shared.GetValueOrDefault(point) + normals[i];
        }

        // With a strength of 0.6 and 3 of 12 feelers blocked, a point is shaded to 0.85.
        model.Shade(point => 1f - (strength * grid.Crowding(point, (shared[point] * 1e4f).Normalized)));
    }

    private void Trace(Vector3 a, Vector3 b, Vector3 c)
    {
        // Rounding up keeps neighbouring samples within a cell of each other, and the result is at
        // least 1, so a triangle with no size does not divide by zero.
        var rows = (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) / _cell) + 1;
        for (var row = 0; row <= rows; row++)
        {
            var (from, to) = (Vector3.Lerp(a, b, (float)row / rows), Vector3.Lerp(a, c, (float)row / rows));
            var samples = (int)(Vector3.Distance(from, to) / _cell) + 1;
            for (var sample = 0; sample <= samples; sample++)
            {
                if (CellAt(Vector3.Lerp(from, to, (float)sample / samples)) is >= 0 and var cell)
                {
                    _filled[cell] = true;
                }
            }
        }
    }

    private float Crowding(Vector3 point, Vector3 normal)
    {
        var start = point + (normal * Clearance * _cell);
        var blocked = 0;
        foreach (var feeler in Feelers)
        {
            // Adding the normal turns feelers that point into the surface outward or along it.
            var step = (feeler + normal).Normalized * _cell;
            for (var i = 1; i <= Steps; i++)
            {
                if (CellAt(start + (step * i)) is >= 0 and var cell && _filled[cell])
                {
                    blocked++;
                    // A feeler counts once, however many filled cells lie along it.
                    break;
                }
            }
        }

        return (float)blocked / Feelers.Length;
    }

    private int CellAt(Vector3 point)
    {
        // A cast rounds toward zero, which would put -0.3 in cell 0. Shifted up by one first, it
        // becomes 0.7, then 0, then -1, which is outside.
        var cell = Vector3.Max((point - _origin) / _cell, -Vector3.One) + Vector3.One;
        var (x, y, z) = ((int)cell.X - 1, (int)cell.Y - 1, (int)cell.Z - 1);
        // A negative number becomes a huge one as uint, so one comparison checks both ends.
        var inside = (uint)x < (uint)_size.X && (uint)y < (uint)_size.Y && (uint)z < (uint)_size.Z;
        return inside ? x + (_size.X * (y + (_size.Y * z))) : -1;
    }
}
