namespace Parapet;

/// <summary>One stop of a patrol.</summary>
public struct Waypoint(Vector3 position, float pause = 0, bool run = false)
{
    public Vector3 Position = position;

    /// <summary>Run to it instead of walking.</summary>
    public bool Run = run;

    /// <summary>Seconds to wait there.</summary>
    public float Pause = pause;
}
