/*
 * Checks that layer names and collision pairs come from the loaded scene's table and that names
 * map to layer numbers and masks. The world is built with two scenes, loaded by index: 0 has a
 * full table and 1 sets none. LayerTable.Loaded and Physics hold the live state, so each test
 * loads a scene before it reads them, and State captures both as one value to compare.
 */
namespace Backblast.Platform.Tests;

public sealed class LayerTableTests : IDisposable
{
    private const int Cover = 8;
    private const int Character = 10;
    private const int Smoke = 3;

    private readonly TestWorld _world = new(
    [
        new SceneDefinition("covers", () => { })
        {
            Layers = new LayerTable
            {
                [0] = "Default",
                [5] = "UI",
                [Cover] = "Cover",
                [Character] = "Character",
                [12] = "Noise Collider",
                PassThrough = { (Cover, Character) },
            },
        },
        new SceneDefinition("plain", () => { }),
    ]);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachSceneLoadStartsFromThatScenesOwnTable()
    {
        Scenes.LoadNow(0);
        var first = State();
        Physics.SetLayersCollide(Smoke, Smoke, false);
        // This edits the live table, while the definition's table was built once with _world.
        // Loading scene 0 again must give the first state back, so the edit must not reach the
        // definition.
        LayerTable.Loaded[Smoke] = "Smoke";
        var changed = State();

        Scenes.LoadNow(1);
        var plain = State();
        Scenes.LoadNow(0);

        Assert.Equal((8, -1, false, true), first);
        Assert.Equal((8, 3, false, false), changed);
        Assert.Equal((-1, -1, true, true), plain);
        Assert.Equal(first, State());
    }

    [Theory]
    [InlineData("Cover", Cover)]
    [InlineData("Noise Collider", 12)]
    [InlineData("Default", 0)]
    [InlineData("cover", -1)]
    [InlineData("Grass", -1)]
    [InlineData("", -1)]
    public void LayersAreFoundByTheirExactName(string name, int layer)
    {
        Scenes.LoadNow(0);

        Assert.Equal(layer, LayerTable.Loaded.NumberOf(name));
        // The case of -1 needs its own branch, because C# masks the shift count and 1 << -1 would
        // set bit 31 instead of giving an empty mask.
        Assert.Equal(layer < 0 ? 0 : 1 << layer, LayerTable.Loaded.MaskOf(name));
    }

    [Fact]
    public void AMaskLeavesOutNamesThatTheTableLacksAndANameBelongsToOneLayer()
    {
        Scenes.LoadNow(0);
        var table = LayerTable.Loaded;

        // Grass and Smoke name no layer here and add no bits, which leaves 32 + 4096 = 4128.
        Assert.Equal(1 << 5 | 1 << 12, table.MaskOf("UI", "Grass", "Noise Collider", "Smoke"));
        Assert.Equal(("", "UI"), (table[Smoke], table[5]));
        Assert.Throws<ArgumentException>(() => table[Smoke] = "UI");
        // Renaming layer 5 frees "UI", so the assignment refused just above now succeeds.
        table[5] = "Interface";
        table[Smoke] = "UI";
        Assert.Equal((Smoke, 5), (table.NumberOf("UI"), table.NumberOf("Interface")));
    }

    private static (int Cover, int Smoke, bool CoverMeetsCharacter, bool SmokeMeetsSmoke) State() => (
        LayerTable.Loaded.NumberOf("Cover"),
        LayerTable.Loaded.NumberOf("Smoke"),
        Physics.DoLayersCollide(Cover, Character),
        Physics.DoLayersCollide(Smoke, Smoke));
}
