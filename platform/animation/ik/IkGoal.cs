namespace Backblast.Platform;

/// <summary>
/// Where a limb should end and where its elbow or knee should point, in world space, and how much of each shows.
/// </summary>
public readonly record struct IkGoal(
    Vector3 Position,
    Quaternion Rotation,
    float PositionWeight,
    float RotationWeight,
    Vector3 Hint,
    float HintWeight);
