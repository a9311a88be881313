using System.Runtime.InteropServices;

namespace Parapet.AI;

public sealed partial class State
{
    /// <summary>
    /// Follows an edge as if it belonged to the level of the current node; true when the layer moved.
    /// </summary>
    public bool Trigger(int layer, int edge) => Trigger(layer, Brain?.GetNodeTrigger(edge));

    /// <summary>
    /// Follows an edge as if it belonged to the level of the current node; true when the layer moved.
    /// </summary>
    public bool Trigger(int layer, NodeTrigger? edge) =>
        Trigger(layer, ParentOf(Brain?.GetAction(GetCurrentNode(layer))), edge);

    private ActionNode? ParentOf(ActionNode? node) => node is null ? null : Brain?.GetAction(node.Parent);

    /// <summary>An edge to Exit or Fail goes on along the enclosing super action's own edge, level by level.</summary>
    private bool Trigger(int layer, ActionNode? parent, NodeTrigger? edge)
    {
        for (var depth = 0; depth <= Brain.MaxDepth && edge is { Target: not 0 }; depth++)
        {
            foreach (var save in edge.Saves ?? [])
            {
                EvaluateSave(save);
            }

            if (edge.Target > 0)
            {
                Go(layer, edge.Target);
                return true;
            }

            if (parent is null || edge.Target is not (ExitID or FailID))
            {
                break;
            }

            var next = Brain?.GetNodeTrigger(edge.Target == ExitID ? parent.SuccessTrigger : parent.FailureTrigger);
            if (next is { Target: not 0 })
            {
                edge.EditorDebugValue = next.EditorDebugValue = 1;
            }

            (edge, parent) = (next, ParentOf(parent));
        }

        return false;
    }

    private bool resultTrigger(int layer, ActionNode node, int edgeId, ReadOnlySpan<Value> results)
    {
        if (Brain?.GetNodeTrigger(edgeId) is not { } edge)
        {
            return false;
        }

        for (var i = 0; i < results.Length && i < edge.Values?.Length; i++)
        {
            Values[edge.Values[i]] = Dereference(results[i]);
        }

        return Trigger(layer, ParentOf(node), edge);
    }

    /// <summary>Follows the first edge that fires; true when one fired, whether or not it led anywhere.</summary>
    private bool evaluateTriggers(int layer, ActionNode? parent, ReadOnlySpan<int> edges)
    {
        foreach (var id in edges)
        {
            if (Brain?.GetNodeTrigger(id) is { Target: not 0 } edge && Fires(layer, edge))
            {
                Trigger(layer, parent, edge);
                return true;
            }
        }

        return false;
    }

    private bool Fires(int layer, NodeTrigger edge) => edge.Type switch
    {
        NodeTriggerType.Expression => GetBool(edge.Expression) == edge.ExpressionValue,
        NodeTriggerType.Event => Consume(layer, edge, searchForEvent(layer, edge.Event, 0)),
        NodeTriggerType.Custom => Consume(layer, edge, searchForEvent(layer, AIEvent.Trigger, edge.ID)),
        _ => false,
    };

    /// <summary>The place in the queue of the first such event, or -1. A trigger of 0 matches any.</summary>
    private int searchForEvent(int layer, AIEvent type, int trigger)
    {
        var events = CollectionsMarshal.AsSpan(Layers[layer].CurrentEvents);
        for (var i = 0; i < events.Length; i++)
        {
            if (events[i].Type == type && (trigger == 0 || IsTrigger(events[i], trigger)))
            {
                return i;
            }
        }

        return -1;
    }

    private bool IsTrigger(in EventDesc aiEvent, int trigger) => aiEvent.ID == 0
        ? Brain?.GetTrigger(trigger) is { } definition && definition.Name == aiEvent.Name
        : aiEvent.ID == trigger;

    /// <summary>Moves a found event's values into the edge's parameters and takes it off the queue.</summary>
    private bool Consume(int layer, NodeTrigger edge, int index)
    {
        if (index < 0)
        {
            return false;
        }

        var events = Layers[layer].CurrentEvents;
        for (var i = 0; i < EventDesc.MaxValues && i < edge.Values?.Length; i++)
        {
            Values[edge.Values[i]] = events[index][i];
        }

        events.RemoveAt(index);
        return true;
    }
}
