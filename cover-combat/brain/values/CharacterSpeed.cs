namespace Parapet;

/// <summary>How fast a brain asks its character to move.</summary>
public enum CharacterSpeed
{
    Walk,
    Run,
    Sprint,
}
