namespace Backblast.Platform;

/// <summary>A stretch of height above one cell that is solid.</summary>
internal struct SolidRange(float bottom, float top, bool isFloor)
{
    public float Bottom = bottom;
    public float Top = top;

    /// <summary>Whether the top is level enough to stand on.</summary>
    public bool IsFloor = isFloor;

    /// <summary>The range above this one.</summary>
    public int Next;

    /// <summary>Grows to cover another range. A bump lower than a step leaves the floor under it walkable.</summary>
    public void Absorb(in SolidRange other, float stepHeight)
    {
        if (MathF.Abs(other.Top - Top) <= stepHeight)
        {
            IsFloor |= other.IsFloor;
        }
        else if (other.Top > Top)
        {
            IsFloor = other.IsFloor;
        }

        Bottom = MathF.Min(Bottom, other.Bottom);
        Top = MathF.Max(Top, other.Top);
    }
}
