namespace Parapet;

/// <summary>How far a character is with a step away from its place in cover.</summary>
public enum CoverOffsetState
{
    None,
    Entering,
    Using,
    Exiting,
}
