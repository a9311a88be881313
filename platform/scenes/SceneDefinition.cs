namespace Backblast.Platform;

/// <summary>A scene that can be loaded: its name, and the code that makes its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);
