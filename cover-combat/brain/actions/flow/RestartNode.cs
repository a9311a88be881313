namespace Parapet.AI;

/// <summary>Starts the enclosing super action again, or the layer when there is none.</summary>
[Folder("Layer"), Immediate]
public sealed class RestartNode : BaseAction
{
    public override AIResult Update(State state, int layer, ref ActionState values)
    {
        if (state.Brain?.GetAction(state.GetCurrentNode(layer)) is { Parent: > 0 } node)
        {
            state.Go(layer, node.Parent);
        }
        else
        {
            state.Layers[layer].ReInit();
        }

        return new AIResult(AIResultType.Triggered);
    }
}
