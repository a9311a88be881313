namespace Parapet;

/// <summary>The round that a character patrols.</summary>
public sealed class Waypoints : Component
{
    public Waypoint[]? Points = [];
}
