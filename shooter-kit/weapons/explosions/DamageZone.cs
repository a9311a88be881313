namespace Tamblor.Brask.Scripts;

/// <summary>
/// A volume that burns what stays inside it, per collider inside: players at the full rate, enemies at a fifth.
/// </summary>
public sealed class DamageZone : Component, ITriggerListener
{
    /// <summary>The tag of a player's colliders, which carry the character on their own object.</summary>
    public const string PlayerTag = "Player";

    private const float EnemyShare = 5; // enemies burn at this fraction of the rate

    /// <summary>Burn rate for players, per second; enemies take a fifth.</summary>
    public int DamagePerSecond = 5;

    /// <summary>Nothing reads it.</summary>
    public List<int> knownEnemies = [];

    protected override void OnStart()
    {
        if (Object.Get<BoxCollider>() is { } box)
        {
            box.IsTrigger = true;
        }
    }

    public void OnTriggerStay(Collider other)
    {
        var dt = Time.FixedDelta;
        if (other.Object.Tag == PlayerTag)
        {
            other.Object.Get<Controller>()?.Damage(dt * DamagePerSecond, Controller.FireAttackType, null);
        }

        if (other.Object.GetInParents<AIController>() is { } enemy)
        {
            enemy.TakingDamage(dt * (DamagePerSecond / EnemyShare), Controller.FireAttackType, false, null);
        }
    }
}
