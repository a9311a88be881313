namespace Tamblor.Brask.Scripts;

/// <summary>Marks a character as networked.</summary>
public sealed class CharacterSync : Component;
