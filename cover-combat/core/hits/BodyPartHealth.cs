namespace Parapet;

/// <summary>Passes the hits on one collider of a body, scaled, to the character's health.</summary>
public sealed class BodyPartHealth : Component
{
    private static readonly WorldLocal<Dictionary<SceneObject, BodyPartHealth>> Map = new(() => []);

    /// <summary>The health to pass hits to, in place of the nearest one above.</summary>
    public CharacterHealth? TargetOveride;

    public float DamageScale = 1;

    private CharacterHealth? _target;

    public CharacterHealth? Target =>
        TargetOveride.IfExists() ?? (_target = _target.IfExists() ?? Object.GetInParents<CharacterHealth>());

    /// <summary>The enabled body part of an object.</summary>
    public static BodyPartHealth? Get(SceneObject owner) => Map.Value.GetValueOrDefault(owner);

    public static bool Contains(SceneObject owner) => Map.Value.ContainsKey(owner);

    public void OnHit(Hit hit)
    {
        // On the health's own object the message has arrived already, and sending it again would never end.
        if (Target is { } target && target.Object != Object)
        {
            hit.Damage *= DamageScale;
            hit.SendTo(target.Object);
        }
    }

    protected override void OnCreate() => _target = Object.GetInParents<CharacterHealth>();

    protected override void OnEnable() => Map.Value[Object] = this;

    protected override void OnDisable() => Map.Value.Remove(Object);
}
