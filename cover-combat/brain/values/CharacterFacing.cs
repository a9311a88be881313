namespace Parapet;

/// <summary>Where a character looks relative to the way it moves.</summary>
public enum CharacterFacing
{
    None,
    Front,
    Back,
    Left,
    Right,
}
