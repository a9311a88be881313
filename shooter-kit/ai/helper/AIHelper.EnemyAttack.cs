namespace Tamblor.Brask.Scripts;

public static partial class AIHelper
{
    /// <summary>One attack of an enemy.</summary>
    public sealed class EnemyAttack
    {
        public int Damage;

        public AttackTypes AttackType;

        /// <summary>The flying bullet to copy.</summary>
        public SceneObject? bullet;

        public float flightSpeed;

        /// <summary>Entry 0 gives the bullet's direction.</summary>
        public List<SceneObject> AttackSpawnPoints = [];
    }
}
