namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>One attacker whose body colliders touch a character, and which of the character's parts they touch.</summary>
    public sealed class Attacker
    {
        public SceneObject? attackerGO;

        public SceneObject? collider;

        public List<BodyPartCollider> collidersThatTakingDamage = [];
    }
}
