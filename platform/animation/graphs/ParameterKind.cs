namespace Backblast.Platform;

/// <summary>What an animator parameter holds. A trigger is a flag that the transition it starts clears again.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}
