/*
 * Runs an extension through Begin, Update and End, keeping its values in the state's layer under
 * the given id rather than in the node. Each method hands the extension a local by reference, so
 * Begin and Update must store it back for the next call to see the changes.
 */
namespace Parapet.AI;

/// <summary>Holds an extension, which runs beside the action of the node that lists it.</summary>
public sealed class ExtensionNode : LayerNode
{
    /// <summary>The action node that it is attached to.</summary>
    [Stored] public int Owner;

    public ExtensionNode() { }

    public ExtensionNode(BaseExtension extension) => Attachment = extension;

    public BaseExtension? Extension => Attachment as BaseExtension;

    protected override Type AttachmentKind => typeof(BaseExtension);

    public void Begin(State state, int layer, int id)
    {
        // Starts from default values, so nothing carries over from an earlier run.
        var values = default(ExtensionState);
        Extension?.Begin(state, layer, ref values);
        state.Layers[layer].SetExtensionState(id, values);
    }

    public void Update(State state, int layer, int id)
    {
        if (Extension is not { } extension)
        {
            return;
        }

        var values = state.Layers[layer].GetExtensionState(id);
        extension.Update(state, layer, ref values);
        state.Layers[layer].SetExtensionState(id, values);
    }

    public void End(State state, int layer, int id)
    {
        if (Extension is not { } extension)
        {
            return;
        }

        var values = state.Layers[layer].GetExtensionState(id);
        extension.End(state, layer, ref values);
        // Removed only after End has had its last use of the values.
        state.Layers[layer].RemoveExtensionState(id);
    }
}
