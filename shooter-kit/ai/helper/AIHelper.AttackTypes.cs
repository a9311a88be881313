/*
 * Kinds of attack for EnemyAttack.AttackType, which is Bullets (0) when unset.
 */
namespace Tamblor.Brask.Scripts;

public static partial class AIHelper
{
    public enum AttackTypes
    {
        Bullets = 0,
        Rockets = 1,
        Fire = 2,
        Melee = 3,
    }
}
