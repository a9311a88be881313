namespace Tamblor.Brask.Scripts;

// The damage that an enemy takes.
public sealed partial class AIController
{
    public void Damage(float damage, string attackType, Helper.ActorID? attacker) =>
        TakingDamage(damage, attackType, false, attacker);

    /// <summary>Lowers the health of an enemy that still has any.</summary>
    public void TakingDamage(float damage, string attackType, bool syncInMultiplayer, Helper.ActorID? attacker)
    {
        if (health <= 0)
        {
            return;
        }

        health -= damage;
    }
}
