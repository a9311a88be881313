namespace Backblast.Platform;

/// <summary>A scene that can be loaded: its name, the code that makes its objects, and its layers.</summary>
public sealed record SceneDefinition(string Name, Action Build)
{
    /// <summary>The names of its layers and which of them pass through each other; by default none and none.</summary>
    public LayerTable Layers { get; init; } = new();
}
