namespace Parapet;

/// <summary>Makes the trigger on its object stop bullets, except those that come from behind.</summary>
public sealed class BulletShield : Component
{
    private static readonly WorldLocal<ComponentRegistry<BulletShield>> Registry = new(() => new());

    /// <summary>The enabled shield of an object.</summary>
    public static BulletShield? Get(SceneObject owner) => Registry.Value.Get(owner);

    public static bool Contains(SceneObject owner) => Get(owner) is not null;

    protected override void OnEnable() => Registry.Value.Register(this);

    protected override void OnDisable() => Registry.Value.Unregister(this);
}
