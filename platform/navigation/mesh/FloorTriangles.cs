/*
 * Add files each face that is level enough in every bucket its bounding box touches, so
 * ExactHeight needs to look in just one. Buckets are squares of 16 by 16 cells, and their lists
 * are made when the first face arrives. Faces have to be added before heights are asked for, as an
 * empty bucket hands the rough height back.
 */
namespace Backblast.Platform;

/// <summary>The level's walkable faces, in buckets. They turn a cell's rough height into the exact height of a point.</summary>
internal sealed class FloorTriangles(CellGrid grid, NavSettings settings)
{
    private const int BucketSize = 16; // cells
    private const float EdgeSlack = 1e-4f;

    /// <summary>
    /// The extra column takes points on the far border: a width of 32 gives 3 columns, and a point
    /// at cell 32 falls in column 2.
    /// </summary>
    private readonly int _columns = grid.Width / BucketSize + 1;
    private readonly int _rows = grid.Depth / BucketSize + 1;
    private readonly List<Face>?[] _buckets = new List<Face>?[(grid.Width / BucketSize + 1) * (grid.Depth / BucketSize + 1)];

    public void Add(List<Vector3> corners)
    {
        for (int i = 0; i + 2 < corners.Count; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (corners[i], corners[i + 1], corners[i + 2]);
            if (Vector3.Cross(b - a, c - a).Normalized.Y >= Maths.Cos(settings.MaxSlope))
            {
                Add(new Face(a, b - a, c - a), Bounds.Empty.Including(a).Including(b).Including(c));
            }
        }
    }

    /// <summary>The highest floor at the point that is within a step of its height; that height when there is none.</summary>
    public float ExactHeight(Vector3 rough)
    {
        Vector3 bucket = grid.ToCells(rough) / BucketSize;
        List<Face>? faces = _buckets[(int)bucket.Z * _columns + (int)bucket.X];
        float? highest = null;
        for (int i = 0; i < faces?.Count; i++)
        {
            // The last test is negated so that the first hit passes while highest is still null.
            if (faces[i].HeightAt(rough) is { } height
                && MathF.Abs(height - rough.Y) <= settings.StepHeight
                && !(highest >= height))
            {
                highest = height;
            }
        }

        return highest ?? rough.Y;
    }

    private void Add(Face face, Bounds bounds)
    {
        Vector3 min = grid.ToCells(bounds.Min) / BucketSize;
        Vector3 max = grid.ToCells(bounds.Max) / BucketSize;
        for (int row = Math.Max((int)min.Z, 0); row <= max.Z && row < _rows; row++)
        {
            for (int column = Math.Max((int)min.X, 0); column <= max.X && column < _columns; column++)
            {
                (_buckets[row * _columns + column] ??= []).Add(face);
            }
        }
    }

    private sealed record Face(Vector3 Corner, Vector3 U, Vector3 V)
    {
        public float? HeightAt(Vector3 point)
        {
            // Solves offset = u * U + v * V on the ground plan. With U (2, 0, 0), V (0, 1, 2) and
            // an offset of 0.5 in x and 1 in z, area is 4, u is 0.25 and v is 0.5, so the height
            // is 0.5 above the corner.
            Vector3 offset = point - Corner;
            float area = U.X * V.Z - U.Z * V.X;
            float u = (offset.X * V.Z - offset.Z * V.X) / area;
            float v = (U.X * offset.Z - U.Z * offset.X) / area;
            return u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1f + EdgeSlack ? Corner.Y + u * U.Y + v * V.Y : null;
        }
    }
}
