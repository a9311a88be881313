namespace Parapet;

/// <summary>The name shown for a character, in place of its object's.</summary>
public sealed class CharacterName : Component
{
    public string Name = "";
}
