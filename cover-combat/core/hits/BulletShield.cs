namespace Parapet;

/// <summary>Makes the trigger on its object stop bullets, except those that come from behind.</summary>
public sealed class BulletShield : Component
{
    private static readonly WorldLocal<Dictionary<SceneObject, BulletShield>> Map = new(() => []);

    /// <summary>The enabled shield of an object.</summary>
    public static BulletShield? Get(SceneObject owner) => Map.Value.GetValueOrDefault(owner);

    public static bool Contains(SceneObject owner) => Map.Value.ContainsKey(owner);

    protected override void OnEnable() => Map.Value[Object] = this;

    protected override void OnDisable() => Map.Value.Remove(Object);
}
