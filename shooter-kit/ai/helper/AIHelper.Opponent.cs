namespace Tamblor.Brask.Scripts;

public static partial class AIHelper
{
    /// <summary>A player as a zone or an enemy knows it.</summary>
    public sealed class Opponent
    {
        /// <summary>The player's root object.</summary>
        public SceneObject? player;

        public Controller? controller;

        public bool inSight;

        public bool isObstacle;

        public bool hearPlayer;
    }
}
