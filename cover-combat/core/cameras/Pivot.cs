namespace Parapet;

/// <summary>What a camera orbits.</summary>
public enum Pivot
{
    /// <summary>A fixed point relative to the character.</summary>
    constant,
    rightShoulder,
    leftShoulder,
}
