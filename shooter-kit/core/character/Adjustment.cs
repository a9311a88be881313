namespace Tamblor.Brask.Scripts;

/// <summary>Marks its scene as the character-adjustment scene.</summary>
public sealed class Adjustment : Component;
