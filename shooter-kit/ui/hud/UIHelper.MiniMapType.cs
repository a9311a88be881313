/*
 * Shapes a CharacterUI keeps as current and last; both start as Circle, the zero value.
 */
namespace Tamblor.Brask.Scripts;

public static partial class UIHelper
{
    /// <summary>The minimap's shape.</summary>
    public enum MiniMapType
    {
        Circle = 0,
        Rectangle = 1,
    }
}
