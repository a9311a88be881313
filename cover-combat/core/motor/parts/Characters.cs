namespace Parapet;

/// <summary>The register of living characters.</summary>
public static class Characters
{
    private static readonly WorldLocal<List<CharacterMotor>> List = new(() => []);
    private static readonly WorldLocal<Dictionary<SceneObject, CharacterMotor>> Map = new(() => []);

    public static ListView<CharacterMotor> AllAlive => new(List.Value);

    /// <summary>The motor of an object, while it is enabled and alive.</summary>
    public static CharacterMotor? Get(SceneObject? owner) => owner is null ? null : Map.Value.GetValueOrDefault(owner);

    public static void Register(CharacterMotor motor)
    {
        if (Map.Value.TryAdd(motor.Object, motor))
        {
            List.Value.Add(motor);
        }
    }

    public static void Unregister(CharacterMotor motor)
    {
        if (List.Value.Remove(motor))
        {
            Map.Value.Remove(motor.Object);
        }
    }
}
