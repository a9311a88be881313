namespace Parapet;

/// <summary>Where the game's level makes itself known to the kit, which also works without one.</summary>
public static class CoverLevel
{
    private static readonly WorldLocal<ILevelController?> Level = new();

    /// <summary>The level being played. One that has been destroyed reads as none.</summary>
    public static ILevelController? Current
    {
        get => Level.Value is SceneItem { IsDestroyed: true } ? null : Level.Value;
        set => Level.Value = value;
    }
}
