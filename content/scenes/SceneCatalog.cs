namespace Backblast.Content;

/// <summary>Every scene that can be loaded. A scene's place in the list is its build index.</summary>
public static class SceneCatalog
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
    ];

    /// <summary>The build index of the scene of that name, or -1.</summary>
    public static int IndexOf(string name) => All.ToList().FindIndex(scene => scene.Name == name);
}
