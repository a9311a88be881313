namespace Parapet.AI;

/// <summary>Lets the layers that run after this one go on, whatever the layer's own setting.</summary>
[Folder("Layer")]
public sealed class UnfreezeAboveLayers : InstantAction
{
    protected override void Run(State state, int layer)
    {
        state.Layers[layer].IsFreezingAboveLayers = false;
        state.Layers[layer].HasFreezeValue = true;
    }
}
