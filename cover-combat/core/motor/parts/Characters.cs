namespace Parapet;

/// <summary>The register of living characters.</summary>
public static class Characters
{
    private static readonly WorldLocal<ComponentRegistry<CharacterMotor>> Registry = new(() => new());

    public static ListView<CharacterMotor> AllAlive => Registry.Value.View;

    /// <summary>The motor of an object, while it is enabled and alive.</summary>
    public static CharacterMotor? Get(SceneObject? owner) => Registry.Value.Get(owner);

    public static void Register(CharacterMotor motor) => Registry.Value.Register(motor);

    public static void Unregister(CharacterMotor motor) => Registry.Value.Unregister(motor);
}
