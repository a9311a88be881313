namespace Parapet.AI;

/// <summary>
/// Where one character stands in one layer of its brain, and the events that the layer has yet to see.
/// </summary>
public sealed class LayerState
{
    /// <summary>
    /// A layer that is frozen, or whose character is dead, keeps only this many of its newest events.
    /// </summary>
    public const int MaxEvents = 256;

    /// <summary>The innermost current action node; 0 for none.</summary>
    public int CurrentNode;

    public readonly ActionStateMap ActionStates = new();
    public readonly ExtensionStateMap ExtensionStates = new();
    public bool IsFreezingAboveLayers;

    /// <summary>
    /// An action has set <see cref="IsFreezingAboveLayers"/>, which then overrules the layer's own setting.
    /// </summary>
    public bool HasFreezeValue;

    /// <summary>The top level has yet to run its entry.</summary>
    public bool IsEntry = true;

    private bool _isUpdating;

    /// <summary>The entered action nodes, in the order of entry.</summary>
    public IReadOnlyList<int> ActiveActions => ActionStates.Keys;

    /// <summary>The begun extension nodes, in the order in which they began.</summary>
    public IReadOnlyList<int> ActiveExtensions => ExtensionStates.Keys;

    public List<EventDesc> CurrentEvents { get; private set; } = [];

    /// <summary>Events raised during the layer's update, which it sees at the next one.</summary>
    public List<EventDesc> FutureEvents { get; private set; } = [];

    public NodeState GetActionState(int id) => ActionStates.GetValueOrDefault(id);

    public void SetActionState(int id, in NodeState state) => ActionStates[id] = state;

    public void RemoveActionState(int id) => ActionStates.Remove(id);

    public ExtensionState GetExtensionState(int id) => ExtensionStates.GetValueOrDefault(id);

    public void SetExtensionState(int id, ExtensionState state) => ExtensionStates[id] = state;

    public void RemoveExtensionState(int id) => ExtensionStates.Remove(id);

    /// <summary>Makes the layer start again from its entry.</summary>
    public void ReInit()
    {
        IsEntry = true;
        CurrentNode = 0;
    }

    public void Add(in EventDesc aiEvent)
    {
        var queue = _isUpdating ? FutureEvents : CurrentEvents;
        if (queue.Count >= MaxEvents)
        {
            queue.RemoveAt(0);
        }

        queue.Add(aiEvent);
    }

    public void BeginUpdate()
    {
        FutureEvents.Clear();
        _isUpdating = true;
    }

    /// <summary>Drops the events that no edge consumed.</summary>
    public void EndUpdate()
    {
        _isUpdating = false;
        CurrentEvents.Clear();
        if (FutureEvents.Count > 0)
        {
            (CurrentEvents, FutureEvents) = (FutureEvents, CurrentEvents);
        }
    }

    internal void CountDownHolds(float seconds)
    {
        for (var i = 0; i < ActionStates.Count; i++)
        {
            var node = ActionStates.GetAt(i).Value;
            if (!node.IsHolding)
            {
                continue;
            }

            node.Hold -= seconds;
            node.IsHolding = node.Hold > 0;
            ActionStates.SetAt(i, node);
        }
    }

    public sealed class ActionStateMap : SerializableDictionary<int, NodeState>;

    public sealed class ExtensionStateMap : SerializableDictionary<int, ExtensionState>;
}
