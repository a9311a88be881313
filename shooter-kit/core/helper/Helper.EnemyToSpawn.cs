namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>One kind of enemy that a zone spawns: how many, how often, where, and on which round.</summary>
    public sealed class EnemyToSpawn
    {
        public SceneObject? aiPrefab;

        public int count;

        /// <summary>Seconds.</summary>
        public float spawnTimeout;

        public float currentTime;

        public int currentSpawnMethodIndex;

        public int spawnedEnemiesCount;

        /// <summary>The area to spawn in: its position and its scale across and along.</summary>
        public SceneObject? spawnZone;

        /// <summary>The waypoints that the spawned enemies walk.</summary>
        public SceneObject? movementBehavior;

        public bool spawnConstantly;
    }
}
