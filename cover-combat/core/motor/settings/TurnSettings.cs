namespace Parapet;

/// <summary>Smoothing rates of the body's turn in each activity.</summary>
public struct TurnSettings()
{
    public float StandingRotationSpeed = 5;
    public float RunningRotationSpeed = 5;
    public float MeleeIdleRotationSpeed = 7;
    public float MeleeAttackRotationSpeed = 10;
    public float SprintingRotationSpeed = 20;
    public float GrenadeRotationSpeed = 20;

    public static TurnSettings Default => new();
}
