namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>
    /// Puts the object and all below it on the named layer. Put on "Character", whatever already lies on "Head" stays
    /// there with all below it, so that a first-person camera can still leave the head out. A name that the scene's
    /// layers lack changes nothing.
    /// </summary>
    public static void ChangeLayersRecursively(SceneObject transform, string layerName)
    {
        var layer = LayerTable.Loaded.NumberOf(layerName);
        if (layer < 0)
        {
            return;
        }

        var head = layerName == LayerNames.Character ? LayerTable.Loaded.NumberOf(LayerNames.Head) : -1;
        PutOnLayer(transform, layer, head);
    }

    private static void PutOnLayer(SceneObject item, int layer, int keptLayer)
    {
        if (keptLayer >= 0 && item.Layer == keptLayer)
        {
            return;
        }

        item.Layer = layer;
        foreach (var child in item.Children)
        {
            PutOnLayer(child, layer, keptLayer);
        }
    }
}
