namespace Parapet;

/// <summary>How a character rolls.</summary>
public struct RollSettings()
{
    public float CapsuleHeight = 1;
    public float RotationSpeed = 10;

    public static RollSettings Default => new();
}
