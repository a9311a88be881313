/*
 * Declares a nested type with no members of its own.
 */
namespace Tamblor.Brask.Scripts;

public static partial class MultiplayerHelper
{
    public sealed class EditorScenes;
}
