namespace Parapet.AI;

/// <summary>Starts the layer again from its entry.</summary>
[Folder("Layer"), Immediate]
public sealed class RestartLayer : BaseAction
{
    public override AIResult Update(State state, int layer, ref ActionState values)
    {
        state.Layers[layer].ReInit();
        return new AIResult(AIResultType.Triggered);
    }
}
