/*
 * Carries an action through its life in a layer: Enter sets up its values, Update runs it, and
 * Escape ends it and removes what was stored. The values live in the state's layer under the
 * node's id, not in the node, so Enter must have run before Escape reads them. Extensions are
 * named by id and looked up in the state's brain at each step; an id that gives no extension is
 * passed over.
 */
namespace Parapet.AI;

/// <summary>
/// A state of a layer: an action with its extensions, or a super action, which holds a graph of its own.
/// </summary>
public sealed partial class ActionNode : TriggeredNode
{
    [Stored] public string Name = "";
    [Stored] public bool HasLimitedTime;
    [Stored] public Value TimeLimit = 1f; // seconds
    [Stored] public int TimeOutTrigger;
    [Stored] public int SuccessTrigger;
    [Stored] public int FailureTrigger;
    [Stored] public int[] Extensions = [];
    [Stored] public EntryNode? Entry;
    [Stored] public TriggeredNode? Any;
    [Stored] public TriggeredNode? Exit;
    [Stored] public TriggeredNode? Fail;
    public float EditorDebugValue;

    public ActionNode() { }

    public ActionNode(BaseAction action)
    {
        Attachment = action;
        Name = action.GetType().Name;
    }

    /// <summary>Makes a super action.</summary>
    public ActionNode(Brain brain)
    {
        Name = "Super Action";
        Entry = new EntryNode(brain) { EditorPosition = new Vector2(0, 200) };
        Any = new TriggeredNode { EditorPosition = new Vector2(0, 100) };
        Exit = new TriggeredNode();
        Fail = new TriggeredNode { EditorPosition = new Vector2(0, -100) };
    }

    public BaseAction? Action => Attachment as BaseAction;

    /// <summary>
    /// An attachment of unknown class also leaves Attachment null, so without the second test such
    /// a node would pass for a super action.
    /// </summary>
    public bool IsSuperAction => Attachment is null && !HasUnknownAttachment;

    protected override Type AttachmentKind => typeof(BaseAction);

    public void Enter(State state, int layer, int id)
    {
        var nodeState = default(NodeState);
        Action?.Enter(state, layer, ref nodeState.Values);
        // Stored before the extensions begin, so that the action's values are already in the layer
        // for them.
        state.Layers[layer].SetActionState(id, nodeState);

        foreach (var extension in Extensions)
        {
            state.Brain?.GetExtension(extension)?.Begin(state, layer, extension);
        }
    }

    /// <summary>Runs the action unless it holds, and the extensions in any case.</summary>
    public AIResult Update(State state, int layer, int id, ref NodeState nodeState)
    {
        var result = default(AIResult);
        // While the node holds, or has no action, the result stays the default AIResult.
        if (!nodeState.IsHolding && Action is { } action)
        {
            result = action.Update(state, layer, ref nodeState.Values);
        }

        foreach (var extension in Extensions)
        {
            state.Brain?.GetExtension(extension)?.Update(state, layer, extension);
        }

        return result;
    }

    public void Escape(State state, int layer, int id)
    {
        var values = state.Layers[layer].GetActionState(id).Values;
        Action?.Exit(state, layer, ref values);

        foreach (var extension in Extensions)
        {
            state.Brain?.GetExtension(extension)?.End(state, layer, extension);
        }

        // Removed last, so the stored values are still in the layer while the action exits and the
        // extensions end.
        state.Layers[layer].RemoveActionState(id);
    }
}
