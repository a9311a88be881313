/*
 * The constructor does the work in a fixed order: FindSpots numbers the floors with headroom,
 * LinkSpots ties them to their neighbours on four sides, and Erode clears the kept marks near
 * rims. Eroded spots stay in the array, so numbers and links remain valid, and the neighbour
 * lookups just hide them. Slot 0 stands for no spot and is never kept, which lets a missing link
 * be tested like a real one.
 */
using System.Runtime.CompilerServices;

namespace Backblast.Platform;

/// <summary>
/// The spots where the agent's centre can be: floors with headroom, linked to the neighbours within a step, less a margin
/// of the agent's radius along every rim. Spots are numbered from 1, cell by cell.
/// </summary>
internal sealed class WalkableField
{
    public const int None = 0;

    private const int West = 0;
    private const int East = 1;
    private const int South = 2;
    private const int North = 3;

    private readonly NavSettings _settings;
    private readonly int[] _firstSpot;
    private readonly Spot[] _spots;
    private bool[] _isKept;
    private int _count = 1;

    public WalkableField(CellGrid grid, SolidField solids, NavSettings settings)
    {
        _settings = settings;
        _firstSpot = new int[grid.CellCount + 1];
        // RangeCount already includes the unused slot 0, and a range gives at most one spot, so
        // this cannot overflow.
        _spots = new Spot[solids.RangeCount];
        FindSpots(grid, solids);
        _isKept = new bool[_count];
        _isKept.AsSpan(1).Fill(true);
        LinkSpots(grid);
        // A radius of 0.5 gives 3 cells of 0.2, or 2 cells of 0.25, where the small deduction
        // keeps rounding from making it 3. One cell goes even for a radius of 0.
        Erode(Math.Max(1, (int)MathF.Ceiling(settings.AgentRadius / grid.CellSize - 1e-3f)));
    }

    public int Count => _count;

    /// <summary>A cell's spots run from its first to the first of the next cell.</summary>
    public int FirstSpotIn(int cell) => _firstSpot[cell];

    public bool IsKept(int spot) => _isKept[spot];

    public float HeightOf(int spot) => _spots[spot].Floor;

    public int WestOf(int spot) => Neighbour(spot, West);

    public int EastOf(int spot) => Neighbour(spot, East);

    public int SouthOf(int spot) => Neighbour(spot, South);

    private int Neighbour(int spot, int side) => _spots[spot].Links[side] is var other && _isKept[other] ? other : None;

    private void FindSpots(CellGrid grid, SolidField solids)
    {
        for (int cell = 0; cell < grid.CellCount; cell++)
        {
            _firstSpot[cell] = _count;
            for (int index = solids.LowestIn(cell); index != SolidField.None; index = solids[index].Next)
            {
                SolidRange range = solids[index];
                float ceiling = range.Next == SolidField.None ? float.MaxValue : solids[range.Next].Bottom;
                if (range.IsFloor && ceiling - range.Top >= _settings.AgentHeight)
                {
                    _spots[_count++] = new Spot { Floor = range.Top, Ceiling = ceiling };
                }
            }
        }

        // The extra entry closes the last cell's range, so that a loop up to FirstSpotIn(cell + 1)
        // works there too.
        _firstSpot[grid.CellCount] = _count;
    }

    private void LinkSpots(CellGrid grid)
    {
        for (int row = 0; row < grid.Depth; row++)
        {
            for (int column = 0; column < grid.Width; column++)
            {
                int cell = row * grid.Width + column;
                if (column > 0)
                {
                    LinkCells(cell, cell - 1, West, East);
                }

                if (row > 0)
                {
                    LinkCells(cell, cell - grid.Width, South, North);
                }
            }
        }
    }

    private void LinkCells(int cell, int otherCell, int side, int oppositeSide)
    {
        for (int spot = _firstSpot[cell]; spot < _firstSpot[cell + 1]; spot++)
        {
            for (int other = _firstSpot[otherCell]; other < _firstSpot[otherCell + 1]; other++)
            {
                ref Spot a = ref _spots[spot];
                ref Spot b = ref _spots[other];
                // Both spots can have room while the gap between them has not: floors at 0 and 0.3
                // under ceilings at 2 and 2.3 leave 1.7, too little for an agent of 1.8.
                float headroom = MathF.Min(a.Ceiling, b.Ceiling) - MathF.Max(a.Floor, b.Floor);
                if (MathF.Abs(a.Floor - b.Floor) <= _settings.StepHeight && headroom >= _settings.AgentHeight)
                {
                    a.Links[side] = other;
                    b.Links[oppositeSide] = spot;
                }
            }
        }
    }

    private void Erode(int cells)
    {
        bool[] next = new bool[_count];
        for (int pass = 0; pass < cells * 2; pass++)
        {
            (int side, int oppositeSide) = pass % 2 == 0 ? (West, East) : (South, North);
            // Marks are read from one array and written to the other, so a pass takes one spot off
            // each end of a line and does not eat on along it. Two passes, one for each axis, make
            // one cell of margin.
            for (int spot = 1; spot < _count; spot++)
            {
                ref Links links = ref _spots[spot].Links;
                next[spot] = _isKept[spot] && _isKept[links[side]] && _isKept[links[oppositeSide]];
            }

            (_isKept, next) = (next, _isKept);
        }
    }

    private struct Spot
    {
        public float Floor;
        public float Ceiling;
        public Links Links;
    }

    [InlineArray(4)]
    private struct Links
    {
        private int _first;
    }
}
