namespace Parapet;

/// <summary>How hard the inverse kinematics works, and the bones it uses in place of the usual ones.</summary>
public struct IKSettings()
{
    public bool Enabled = true;
    public int MinIterations = 2;
    public int MaxIterations = 10;

    /// <summary>Seconds between calculations, by the distance to the target.</summary>
    public DistanceRange Delay = default;

    public SceneObject? LeftHandOverride = null;
    public SceneObject? RightHandOverride = null;
    public SceneObject? HitBoneOverride = null;
    public SceneObject? SightOverride = null;

    public static IKSettings Default => new();
}
