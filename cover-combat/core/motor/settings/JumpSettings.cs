namespace Parapet;

/// <summary>How a character jumps.</summary>
public struct JumpSettings()
{
    /// <summary>Upward speed at take-off.</summary>
    public float Strength = 6;

    /// <summary>Forward speed at take-off.</summary>
    public float Speed = 5;

    public float CapsuleHeight = 1;

    /// <summary>Seconds for which the capsule stays at <see cref="CapsuleHeight"/>.</summary>
    public float HeightDuration = 0.75f;

    public float RotationSpeed = 50;

    public static JumpSettings Default => new();
}
