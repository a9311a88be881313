namespace Parapet;

/// <summary>How far a character is with rising out of cover to aim.</summary>
public enum AimStep
{
    None,
    Enter,
    Aiming,
}
