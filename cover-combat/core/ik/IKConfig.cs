namespace Parapet;

/// <summary>What the motor gives its inverse kinematics in each frame.</summary>
public struct IKConfig
{
    public int MinIterations;
    public int MaxIterations;
    public DistanceRange Delay;

    /// <summary>Stands in for the left hand's bone.</summary>
    public SceneObject? LeftHand;

    /// <summary>Stands in for the right hand's bone.</summary>
    public SceneObject? RightHand;

    public SceneObject? HitBone;
    public SceneObject? Sight;
    public BaseGun? Gun;
    public bool TurnImmediately;
    public Vector3 AimTarget;
    public Vector3 BodyTarget;

    /// <summary>The hand is turned until the barrel itself points at the target.</summary>
    public bool IsPrecise;
}
