namespace Parapet;

/// <summary>One bone of a solver's chain.</summary>
public sealed class IKBone(SceneObject transform, float weight = 1, SceneObject? sibling = null)
{
    public SceneObject Transform { get; } = transform;

    /// <summary>Scales the bone's share of each turn.</summary>
    public float Weight { get; } = weight;

    /// <summary>A bone outside the chain that turns along with this one.</summary>
    public SceneObject? Sibling { get; } = sibling;

    internal IKTransform Link;
}
