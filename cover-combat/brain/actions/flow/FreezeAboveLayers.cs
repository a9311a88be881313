namespace Parapet.AI;

/// <summary>Stops the layers that run after this one.</summary>
[Folder("Layer")]
public sealed class FreezeAboveLayers : InstantAction
{
    protected override void Run(State state, int layer)
    {
        state.Layers[layer].IsFreezingAboveLayers = true;
        state.Layers[layer].HasFreezeValue = true;
    }
}
