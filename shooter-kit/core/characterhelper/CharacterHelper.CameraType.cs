namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>The view that the character is played in.</summary>
    public enum CameraType
    {
        ThirdPerson = 0,
        FirstPerson = 1,
        TopDown = 2,
    }
}
