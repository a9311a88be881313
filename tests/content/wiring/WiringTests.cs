/*
 * Runs the wiring check once per catalogued scene and once per level, each as its own theory case,
 * so that a failure names the scene or level at fault.
 */
namespace Backblast.Content.Tests;

/// <summary>Content fills in by hand what the scripts use without a test: every such link must be made.</summary>
public sealed class WiringTests
{
    public static TheoryData<string> SceneNames() => [.. SceneCatalog.All.Select(scene => scene.Name)];

    /// <summary>
    /// Levels are numbered from 1: three levels would give 1, 2 and 3.
    /// </summary>
    public static TheoryData<int> LevelNumbers() => [.. Enumerable.Range(1, Levels.All.Count)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void EverySceneAndItsTemplatesFillEveryLinkThatTheirScriptsNeed(string scene)
    {
        using var world = new TestWorld(SceneCatalog.All, resources: ResourceCatalog.All);
        Scenes.LoadNow(SceneCatalog.IndexOf(scene));
        // The gaps are read after one frame, so a link that is filled during that frame is not
        // reported.
        world.Step();

        Assert.Empty(Wiring.GapsInLoadedScene());
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void EveryLevelFillsEveryLinkThatItsScriptsNeed(int number)
    {
        using var world = new TestWorld(SceneCatalog.All, resources: ResourceCatalog.All);
        SceneCatalog.LoadLevel(number);
        world.Step();

        Assert.Empty(Wiring.GapsInLoadedScene());
    }
}
