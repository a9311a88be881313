namespace Parapet;

/// <summary>How a character's body bends when it is hit.</summary>
public sealed class HitResponseSettings
{
    /// <summary>Least seconds between two bends.</summary>
    public float Wait = 0.5f;

    /// <summary>Degrees by which the hit bone is turned.</summary>
    public float Strength = 20;

    public static HitResponseSettings Default => new();
}
