namespace Backblast.Desktop;

/// <summary>
/// Remembers which tiles of the shadow map moving things were drawn into, so that only those are wiped.
/// </summary>
internal sealed class ShadowPatches
{
    /// <summary>A row of tiles is the bits of one number.</summary>
    private const int Tiles = sizeof(ulong) * 8;
    private const int TileSize = SunView.Resolution / Tiles;

    private readonly ulong[] _rows = new ulong[Tiles];

    public void MarkAll() => _rows.AsSpan().Fill(ulong.MaxValue);

    /// <param name="area">In the map's coordinates, from 0 to 1.</param>
    public void Mark(in Bounds area)
    {
        var (left, right) = (Tile(area.Min.X), Tile(area.Max.X));
        var columns = ulong.MaxValue >> (Tiles - 1 - (right - left)) << left;
        for (var row = Tile(area.Min.Y); row <= Tile(area.Max.Y); row++)
        {
            _rows[row] |= columns;
        }
    }

    /// <summary>Restores the marked tiles, in as few rectangles of pixels as runs of them allow, and clears the marks.</summary>
    /// <param name="restore">Restores the pixels from x and y, so many wide and high.</param>
    public void Restore(Action<int, int, int, int> restore)
    {
        for (var row = 0; row < Tiles; row++)
        {
            while (_rows[row] != 0)
            {
                var left = BitOperations.TrailingZeroCount(_rows[row]);
                var width = BitOperations.TrailingZeroCount(~(_rows[row] >> left));
                var height = TakeRun(row, ulong.MaxValue >> (Tiles - width) << left);
                restore(left * TileSize, row * TileSize, width * TileSize, height * TileSize);
            }
        }
    }

    /// <summary>Clears the columns in as many rows running as have them all marked, and counts those rows.</summary>
    private int TakeRun(int firstRow, ulong columns)
    {
        var row = firstRow;
        while (row < Tiles && (_rows[row] & columns) == columns)
        {
            _rows[row++] &= ~columns;
        }

        return row - firstRow;
    }

    private static int Tile(float coordinate) => Math.Clamp((int)(coordinate * Tiles), 0, Tiles - 1);
}
