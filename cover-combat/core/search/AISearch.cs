namespace Parapet;

/// <summary>The distances, in metres, that the level's search points are laid out with.</summary>
public static class AISearch
{
    /// <summary>How wide a searcher swings round the end of a cover.</summary>
    public const float CoverOffset = 1.5f;

    /// <summary>Points nearer to each other than this are searched together.</summary>
    public const float BlockThreshold = 3f;

    /// <summary>How far away a point can be made sure of.</summary>
    public const float VerifyDistance = 16f;
}
