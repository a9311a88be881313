namespace Parapet;

/// <summary>Search points that lie close together. A copy shares its index lists with the original.</summary>
public struct SearchBlock(SearchPointData data)
{
    private const float SightLineHeight = 1f; // metres
    private const float SightLineThreshold = 0.05f; // metres

    public readonly SearchPointData Data = data;

    /// <summary>The points still to be investigated.</summary>
    public readonly List<int> Indices = [];

    public readonly List<int> InvestigatedIndices = [];

    public Vector3 Center;

    public Vector3 Sum;

    /// <summary>The block's place in the level's list of blocks.</summary>
    public int Index;

    public readonly int Count => Indices.Count;

    public readonly bool Empty => Count == 0;

    /// <summary>The point at a place in <see cref="Indices"/>.</summary>
    public readonly SearchPoint Get(int i) => Data.Points[Indices[i]];

    /// <summary>Adds the point that has the given index in <see cref="Data"/>.</summary>
    public void Add(int index)
    {
        Indices.Add(index);
        Sum += Data.Points[index].Position;
        Center = Sum / Indices.Count;
    }

    /// <summary>Ticks off the point at a place in <see cref="Indices"/>. Later points move down.</summary>
    public readonly void Investigate(int i)
    {
        InvestigatedIndices.Add(Indices[i]);
        Indices.RemoveAt(i);
    }

    public void Clear()
    {
        Indices.Clear();
        InvestigatedIndices.Clear();
        Center = Sum = Vector3.Zero;
    }

    public readonly void WriteTo(ref SearchBlock other)
    {
        other.Clear();
        other.Indices.AddRange(Indices);
        other.InvestigatedIndices.AddRange(InvestigatedIndices);
        (other.Index, other.Sum, other.Center) = (Index, Sum, Center);
    }

    /// <summary>Whether a point is near the block's centre, or near and in sight of one of its points.</summary>
    public readonly bool IsClose(SearchPoint point, float threshold)
    {
        if (Vector3.Distance(Center, point.Position) < threshold)
        {
            return true;
        }

        var up = Vector3.Up * SightLineHeight;
        for (var i = 0; i < Count; i++)
        {
            var position = Get(i).Position;
            if (Vector3.Distance(position, point.Position) < threshold
                && !AIUtil.IsObstructed(position + up, point.Position + up, SightLineThreshold))
            {
                return true;
            }
        }

        return false;
    }
}
