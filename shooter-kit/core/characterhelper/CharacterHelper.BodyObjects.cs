namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>The bones of a humanoid that the kit turns, aims and places things on. The designer sets each one.</summary>
    public sealed class BodyObjects
    {
        public SceneObject RightHand = null!;

        public SceneObject LeftHand = null!;

        /// <summary>The spine bone that the camera turns.</summary>
        public SceneObject TopBody = null!;

        public SceneObject Head = null!;

        public SceneObject Hips = null!;

        public SceneObject Chest = null!;
    }
}
