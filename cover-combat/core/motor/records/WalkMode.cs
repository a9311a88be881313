namespace Parapet;

/// <summary>A character's gait.</summary>
public enum WalkMode
{
    none,
    walk,
    run,
    sprint,
}
