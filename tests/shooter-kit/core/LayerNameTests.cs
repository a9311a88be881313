/*
 * Verifies, against the loaded scene's table, that the kit's layer names are distinct and resolve
 * to valid layer numbers, and that the two layers addressed by a fixed number carry the expected
 * names.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class LayerNameTests
{
    [Fact]
    public void TheKitFindsEachOfItsLayersAndTheNumberedOnesCarryTheirNames()
    {
        using var world = KitScene.Load();
        var table = LayerTable.Loaded;

        Assert.All(LayerNames.All, name => Assert.InRange(table.NumberOf(name), 0, Physics.LayerCount - 1));
        Assert.Equal(LayerNames.All.Count, LayerNames.All.Distinct().Count());
        Assert.Equal(
            (LayerNames.UI, LayerNames.NoiseCollider),
            (table[LayerNames.UILayer], table[LayerNames.NoiseColliderLayer]));
    }
}
