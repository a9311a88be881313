namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>The kit's ray mask: every layer but the character's own, grass, the head, the noise sphere and smoke.</summary>
    public static int LayerMask() => ~LayerTable.Loaded.MaskOf(
        LayerNames.Character, LayerNames.Grass, LayerNames.Head, LayerNames.NoiseCollider, LayerNames.Smoke);

    /// <summary>The ray mask of a weapon; a networked one leaves out the other players' layer too.</summary>
    public static int MultiplayerLayerMask(bool isMultiplayerWeapon) => isMultiplayerWeapon
        ? LayerMask() & ~LayerTable.Loaded.MaskOf(LayerNames.MultiplayerCharacter)
        : LayerMask();

    public static bool HasLayer(int mask, int layer) => (mask & (1 << layer)) != 0;

    /// <summary>Whether each of the 32 layers is in the mask.</summary>
    public static bool[] HasLayers(int mask)
    {
        var layers = new bool[Physics.LayerCount];
        for (var layer = 0; layer < layers.Length; layer++)
        {
            layers[layer] = HasLayer(mask, layer);
        }

        return layers;
    }

    /// <summary>The bit of a number at an index, as 0 or 1.</summary>
    public static int Bit(int value, int index) => (value >> index) & 1;
}
