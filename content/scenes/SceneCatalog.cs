namespace Backblast.Content;

/// <summary>Every scene that can be loaded. A scene's place in the list is its build index.</summary>
public static class SceneCatalog
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        LoaderScene.Definition,
        MenuScene.Definition,
        GameScene.Definition,
        new(LightingScene.Name, LightingScene.Build) { Layers = GameLayers.Cover },
        new(GalleryScene.Name, GalleryScene.Build) { Layers = GameLayers.Cover },
        new(YardScene.Name, YardScene.Build) { Layers = GameLayers.Cover },
        GrenadesScene.Definition,
        KitGalleryScene.Definition,
        RangeScene.Definition,
    ];

    /// <summary>The number of levels that <see cref="LoadLevel"/> can start.</summary>
    public static int LevelCount => Levels.All.Count;

    /// <summary>Starts a level, counted from 1, whatever the stored progress says.</summary>
    public static void LoadLevel(int number)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, LevelCount);
        GameScene.Play(number - 1);
    }

    /// <summary>The build index of the scene of that name, or -1.</summary>
    public static int IndexOf(string name) => All.ToList().FindIndex(scene => scene.Name == name);
}
