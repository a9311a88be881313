namespace Parapet;

/// <summary>How far a character can aim off its body, and how moving spoils the aim. All in degrees.</summary>
public struct AimSettings()
{
    public float MaxAimAngle = 60;
    public float WalkError = 2.5f;
    public float RunError = 4;
    public float SprintError = 6;

    public static AimSettings Default => new();

    /// <summary>The aim error at a movement magnitude, blended between the gaits.</summary>
    public readonly float ErrorAt(float magnitude) => magnitude switch
    {
        < CharacterMovement.Walk => WalkError * 2 * magnitude,
        < CharacterMovement.Run => Maths.Lerp(WalkError, RunError, 2 * (magnitude - CharacterMovement.Walk)),
        _ => Maths.Lerp(RunError, SprintError, magnitude - CharacterMovement.Run),
    };
}
