namespace Backblast.Platform;

/// <summary>The square cells in which the ground is sampled: columns along x, rows along z.</summary>
internal readonly record struct CellGrid(Vector3 Origin, float CellSize, int Width, int Depth)
{
    private const double MaxCells = 16e6;

    public int CellCount => Width * Depth;

    /// <summary>Null when the area would take too many cells.</summary>
    public static CellGrid? Covering(Bounds area, float cellSize)
    {
        double width = Math.Max(1, Math.Ceiling(area.Size.X / cellSize));
        double depth = Math.Max(1, Math.Ceiling(area.Size.Z / cellSize));
        return width * depth <= MaxCells ? new CellGrid(area.Min.Flat, cellSize, (int)width, (int)depth) : null;
    }

    /// <summary>A world point with x and z counted in cells; its height stays in metres.</summary>
    public Vector3 ToCells(Vector3 point) =>
        new((point.X - Origin.X) / CellSize, point.Y, (point.Z - Origin.Z) / CellSize);

    public float WorldX(float column) => Origin.X + column * CellSize;

    public float WorldZ(float row) => Origin.Z + row * CellSize;
}
