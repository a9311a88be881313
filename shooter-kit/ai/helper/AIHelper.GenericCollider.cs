namespace Tamblor.Brask.Scripts;

public static partial class AIHelper
{
    /// <summary>A body collider of an enemy that is not humanoid, and what a hit on it is worth.</summary>
    public sealed class GenericCollider
    {
        public Collider? collider;

        public float damageMultiplier;
    }
}
