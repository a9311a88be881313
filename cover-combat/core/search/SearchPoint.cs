namespace Parapet;

/// <summary>A place where someone could be hiding.</summary>
public struct SearchPoint(Vector3 position, bool requiresReaching)
{
    /// <summary>Stands in for the index of a neighbour that a point does not have.</summary>
    public const int None = -1;

    private const float UnlimitedVisibility = 9999999f;

    public Vector3 Position = position;

    /// <summary>Points out of the cover that the point lies behind. Zero in the open.</summary>
    public Vector3 Normal;

    /// <summary>Where to walk first when coming from the wrong side of the cover.</summary>
    public Vector3 ApproachPosition = position;

    public bool HasNormal;

    /// <summary>From how far the point can be seen, in metres.</summary>
    public float Visibility = UnlimitedVisibility;

    /// <summary>Index of the next point to the left along a chain of covers.</summary>
    public int Left = None;

    /// <summary>Index of the next point to the right along a chain of covers.</summary>
    public int Right = None;

    /// <summary>Seeing the point is not enough: the searcher has to stand on it.</summary>
    public bool RequiresReaching = requiresReaching;

    public void CalcVisibility(float maxDistance, bool isAlerted) =>
        Visibility = Util.GetViewDistance(Position, maxDistance, isAlerted);
}
