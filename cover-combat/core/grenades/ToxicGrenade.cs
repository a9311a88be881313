namespace Parapet;

/// <summary>A grenade that weakens the weapons of the characters it catches for a while, and does no damage.</summary>
public sealed class ToxicGrenade : Grenade
{
    public float DamageMultiplier = 0.5f;
    public float Duration = 6;

    public ToxicGrenade() => CenterDamage = 0;

    protected override void Apply(SceneObject target, Vector3 position, Vector3 normal, float fraction)
    {
        base.Apply(target, position, normal, fraction);
        MultiplierBuff.Inflict<DamageBuff>(target, DamageMultiplier, Duration);
    }
}
