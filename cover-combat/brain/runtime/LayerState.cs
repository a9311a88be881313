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

    // A full queue drops its oldest events in batches, so that a layer that is not updating pays little per event.
    private List<EventDesc> _currentEvents = [];
    private List<EventDesc> _futureEvents = [];

    public List<EventDesc> CurrentEvents => Newest(_currentEvents);

    /// <summary>Events raised during the layer's update, which it sees at the next one.</summary>
    public List<EventDesc> FutureEvents => Newest(_futureEvents);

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
        var queue = _isUpdating ? _futureEvents : _currentEvents;
        queue.Add(aiEvent);
        if (queue.Count >= 2 * MaxEvents)
        {
            Newest(queue);
        }
    }

    public void BeginUpdate()
    {
        _futureEvents.Clear();
        _isUpdating = true;
    }

    /// <summary>Drops the events that no edge consumed.</summary>
    public void EndUpdate()
    {
        _isUpdating = false;
        _currentEvents.Clear();
        if (_futureEvents.Count > 0)
        {
            (_currentEvents, _futureEvents) = (_futureEvents, _currentEvents);
        }
    }

    private static List<EventDesc> Newest(List<EventDesc> queue)
    {
        if (queue.Count > MaxEvents)
        {
            queue.RemoveRange(0, queue.Count - MaxEvents);
        }

        return queue;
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
