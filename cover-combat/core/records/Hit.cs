namespace Parapet;

/// <summary>One blow, bullet or blast landing on an object. It travels as the argument of "OnHit".</summary>
public struct Hit(
    Vector3 position,
    Vector3 normal,
    float damage,
    SceneObject? attacker,
    SceneObject? target,
    HitType type,
    float reactionDelay)
{
    public Vector3 Position = position;

    /// <summary>Points back toward where the hit came from.</summary>
    public Vector3 Normal = normal;

    public float Damage = damage;
    public SceneObject? Attacker = attacker;
    public SceneObject? Target = target;
    public HitType Type = type;

    /// <summary>Seconds that must have passed since the target last reacted for it to react again.</summary>
    public float ReactionDelay = reactionDelay;

    public readonly bool IsMelee => Type is >= HitType.Fist and <= HitType.SniperMelee;
}
