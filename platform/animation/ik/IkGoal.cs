namespace Backblast.Platform;

/// <summary>Where a limb should end and where its elbow or knee should point, in world space, and how much.</summary>
internal struct IkGoal
{
    public Vector3 Position;
    public float PositionWeight;
    public Quaternion Rotation;
    public float RotationWeight;
    public Vector3 Hint;
    public float HintWeight;
}
