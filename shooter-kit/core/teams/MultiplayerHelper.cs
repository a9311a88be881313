namespace Tamblor.Brask.Scripts;

/// <summary>Sides and friendly fire: whether two characters, two enemies or a character and an enemy may hurt each other.</summary>
public static partial class MultiplayerHelper
{
    private const int EmptyLineLength = 72;

    /// <summary>A line of spaces for the multiplayer menus.</summary>
    public static readonly string EmptyLine = new(' ', EmptyLineLength);
}
