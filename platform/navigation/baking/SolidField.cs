namespace Backblast.Platform;

/// <summary>What is solid above each cell: a sorted chain of height ranges, each saying whether its top can be stood on.</summary>
internal sealed class SolidField(CellGrid grid, NavSettings settings)
{
    /// <summary>Ends a chain. Ranges are numbered from 1.</summary>
    public const int None = 0;

    // Keeps a face that lies on a cell border out of the cell beyond.
    private const float BorderSlack = 1e-3f; // cells

    private readonly int[] _lowest = new int[grid.CellCount];
    private readonly float _minFloorNormalY = Maths.Cos(settings.MaxSlope);

    // Plain arrays rather than lists: a level's ground fills every cell, and a precompiled build calls a list's members
    // instead of inlining them, which made the bake several times slower there.
    private SolidRange[] _ranges = new SolidRange[grid.CellCount + grid.CellCount / 4 + 1];
    private int _rangeCount = 1;

    // A convex collider is solid throughout, so its faces are first merged into one range for each cell.
    private readonly int[] _pendingSlot = new int[grid.CellCount];
    private PendingRange[] _pending = new PendingRange[64];
    private int _pendingCount = 1;
    private bool _isConvex;

    public int RangeCount => _rangeCount;

    public ref SolidRange this[int range] => ref _ranges[range];

    public int LowestIn(int cell) => _lowest[cell];

    public void Add(List<Vector3> corners, bool isConvex)
    {
        _isConvex = isConvex;
        for (int i = 0; i + 2 < corners.Count; i += 3)
        {
            Vector3 normal = Vector3.Cross(corners[i + 1] - corners[i], corners[i + 2] - corners[i]).Normalized;
            AddTriangle([grid.ToCells(corners[i]), grid.ToCells(corners[i + 1]), grid.ToCells(corners[i + 2])], normal);
        }

        foreach (ref readonly PendingRange pending in _pending.AsSpan(1, _pendingCount - 1))
        {
            Insert(pending.Cell, pending.Range);
            _pendingSlot[pending.Cell] = None;
        }

        _pendingCount = 1;
    }

    /// <summary>The cells that a stretch touches, and at least one if it lies inside the grid.</summary>
    private static (int First, int Last) CellsOf(float from, float to, int count)
    {
        float first = MathF.Floor(from + BorderSlack);
        float last = MathF.Floor(to - BorderSlack);
        return ((int)MathF.Max(first, 0f), (int)MathF.Min(last, count - 1));
    }

    /// <summary>The box around the part of a triangle that lies in a row.</summary>
    private static Bounds PartInRow(ReadOnlySpan<Vector3> triangle, int row)
    {
        Bounds part = Bounds.Empty;
        for (int i = 0; i < 3; i++)
        {
            (Vector3 a, Vector3 b) = (triangle[i], triangle[(i + 1) % 3]);
            (a, b) = a.Z <= b.Z ? (a, b) : (b, a);
            if (b.Z >= row && a.Z <= row + 1)
            {
                part = part
                    .Including(a.Z >= row ? a : Vector3.Blend(a, b, (row - a.Z) / (b.Z - a.Z)))
                    .Including(b.Z <= row + 1 ? b : Vector3.Blend(a, b, (row + 1 - a.Z) / (b.Z - a.Z)));
            }
        }

        return part;
    }

    private void AddTriangle(ReadOnlySpan<Vector3> triangle, Vector3 normal)
    {
        Bounds whole = Bounds.Empty.Including(triangle[0]).Including(triangle[1]).Including(triangle[2]);

        // Upright faces have no height as a function of place: they fill all that they span in a row.
        bool isUpright = MathF.Abs(normal.Y) < 1e-3f;
        Vector2 rise = isUpright ? Vector2.Zero : new Vector2(normal.X, normal.Z) * (-grid.CellSize / normal.Y);
        float spread = isUpright ? float.MaxValue : (MathF.Abs(rise.X) + MathF.Abs(rise.Y)) * 0.5f;
        bool isFloor = normal.Y >= _minFloorNormalY;

        // A lone wall on a cell border would otherwise touch no cell at all.
        float reach = _isConvex || isFloor ? 0f : 2f * BorderSlack;
        (int firstRow, int lastRow) = CellsOf(whole.Min.Z - reach, whole.Max.Z + reach, grid.Depth);
        for (int row = firstRow; row <= lastRow; row++)
        {
            Bounds part = PartInRow(triangle, row);
            (int first, int last) = CellsOf(part.Min.X - reach, part.Max.X + reach, grid.Width);
            float rowHeight = triangle[0].Y + rise.Y * (row + 0.5f - triangle[0].Z);
            for (int column = first; column <= last; column++)
            {
                float height = rowHeight + rise.X * (column + 0.5f - triangle[0].X);
                float bottom = Maths.Clamp(height - spread, part.Min.Y, part.Max.Y);
                float top = Maths.Clamp(height + spread, part.Min.Y, part.Max.Y);
                Fill(row * grid.Width + column, new SolidRange(bottom, top, isFloor));
            }
        }
    }

    private void Fill(int cell, SolidRange range)
    {
        if (!_isConvex)
        {
            Insert(cell, range);
        }
        else if (_pendingSlot[cell] == None)
        {
            if (_pendingCount == _pending.Length)
            {
                Array.Resize(ref _pending, _pending.Length * 2);
            }

            _pendingSlot[cell] = _pendingCount;
            _pending[_pendingCount++] = new PendingRange(cell, range);
        }
        else
        {
            _pending[_pendingSlot[cell]].Range.Absorb(range, settings.StepHeight);
        }
    }

    private void Insert(int cell, SolidRange range)
    {
        int below = None;
        int next = _lowest[cell];
        int slot = None;
        while (next != None && this[next].Bottom <= range.Top)
        {
            if (this[next].Top < range.Bottom)
            {
                below = next;
            }
            else
            {
                range.Absorb(this[next], settings.StepHeight);
                slot = next;
            }

            next = this[next].Next;
        }

        if (slot == None)
        {
            if (_rangeCount == _ranges.Length)
            {
                Array.Resize(ref _ranges, _ranges.Length * 2);
            }

            slot = _rangeCount++;
        }

        range.Next = next;
        this[slot] = range;
        (below == None ? ref _lowest[cell] : ref this[below].Next) = slot;
    }

    private struct PendingRange(int cell, SolidRange range)
    {
        public readonly int Cell = cell;
        public SolidRange Range = range;
    }
}
