namespace Parapet;

/// <summary>A grenade that blinds the characters it catches for a while, and does no damage.</summary>
public sealed class SmokeGrenade : Grenade
{
    public float VisionMultiplier = 0.1f;
    public float Duration = 6;

    public SmokeGrenade() => CenterDamage = 0;

    protected override void Apply(SceneObject target, Vector3 position, Vector3 normal, float fraction)
    {
        base.Apply(target, position, normal, fraction);
        MultiplierBuff.Inflict<VisionBuff>(target, VisionMultiplier, Duration);
    }
}
