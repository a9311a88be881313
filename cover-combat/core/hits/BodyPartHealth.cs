namespace Parapet;

/// <summary>Passes the hits on one collider of a body, scaled, to the character's health.</summary>
public sealed class BodyPartHealth : Component
{
    private static readonly WorldLocal<ComponentRegistry<BodyPartHealth>> Registry = new(() => new());

    /// <summary>The health to pass hits to, in place of the nearest one above.</summary>
    public CharacterHealth? TargetOveride;

    public float DamageScale = 1;

    private CharacterHealth? _target;

    public CharacterHealth? Target =>
        TargetOveride.IfExists() ?? (_target = _target.IfExists() ?? Object.GetInParents<CharacterHealth>());

    /// <summary>The enabled body part of an object.</summary>
    public static BodyPartHealth? Get(SceneObject owner) => Registry.Value.Get(owner);

    public static bool Contains(SceneObject owner) => Get(owner) is not null;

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

    protected override void OnEnable() => Registry.Value.Register(this);

    protected override void OnDisable() => Registry.Value.Unregister(this);
}
