namespace Tamblor.Brask.Scripts;

/// <summary>Sides and friendly fire: whether two characters, two enemies or a character and an enemy may hurt each other.</summary>
public static partial class MultiplayerHelper
{
}
