/*
 * Moves each layer of a character's brain forward by one frame. UpdateLayers takes the layers from
 * the last index down; each runs its top level first and then the super actions around its current
 * node. updateSpecificLayer runs a level in passes, and a pass tries triggers before RunNode runs
 * the node's action, whose result may fire a further trigger. Go makes a node current, escaping
 * the old one and entering the new. Progress is kept by node id in the layer's state between
 * frames.
 */
namespace Parapet.AI;

public sealed partial class State
{
    // Bounds on one level in one frame, so that a loop of instant actions cannot stall the game.
    private const int MaxPassesPerCycle = 100;
    /// <summary>
    /// Multiplies with the bound on passes: one call of updateSpecificLayer makes at most 100 × 100
    /// = 10,000 passes.
    /// </summary>
    private const int MaxCyclesPerLevel = 100;

    private bool _isEscaping;

    /// <summary>The index of the layer that is being updated.</summary>
    internal int UpdatingLayer { get; private set; }

    public int GetCurrentNode(int layer) => layer >= 0 && layer < Layers.Length ? Layers[layer].CurrentNode : 0;

    /// <summary>
    /// Makes a node current. Only the node that was current is escaped, and not when the new one is its child.
    /// </summary>
    public void Go(int layer, int node)
    {
        var state = Layers[layer];
        if (_isEscaping)
        {
            // An action that calls Go while it is being escaped only redirects the move; escaping
            // or entering here would nest one move inside another.
            state.CurrentNode = node;
            return;
        }

        EvaluateGlobalSaves(layer);
        var old = state.CurrentNode;
        state.CurrentNode = node;
        state.IsEntry &= node == 0;

        // With 5 current, going to its child 8 leaves 5 unescaped. Going on from 8 to its sibling
        // 9 escapes 8, and going from 5 to 5 escapes and enters it again.
        if (Brain?.GetAction(node)?.Parent != old)
        {
            Escape(layer, old);
        }

        // Reads the current node again instead of using the argument, because Escape may have
        // redirected the move.
        Brain?.GetAction(state.CurrentNode)?.Enter(this, layer, state.CurrentNode);
    }

    /// <summary>Evaluates an expression for what it stores.</summary>
    public void EvaluateSave(int id) => Brain?.GetExpression(id)?.Evaluate(id, this);

    public void EvaluateGlobalSaves(int layer)
    {
        foreach (var id in Brain?.GetLayer(layer)?.GlobalSaves ?? [])
        {
            EvaluateSave(id);
        }
    }

    private void Escape(int layer, int node)
    {
        _isEscaping = true;
        try
        {
            Brain?.GetAction(node)?.Escape(this, layer, node);
        }
        finally
        {
            _isEscaping = false;
        }
    }

    private void UpdateLayers(Brain brain)
    {
        for (var layer = Layers.Length - 1; layer >= 0; layer--)
        {
            // With three layers, if layer 2 freezes and none of its nested levels moved, layers 1
            // and 0 are not updated in this frame.
            if (!UpdateLayer(brain, layer) && IsFreezing(brain, layer))
            {
                return;
            }
        }
    }

    private bool IsFreezing(Brain brain, int layer)
    {
        var state = Layers[layer];
        return state.HasFreezeValue
            ? state.IsFreezingAboveLayers
            : brain.Layers[layer].IsFreezingLayersAbove && brain.GetAction(state.CurrentNode) is not null;
    }

    /// <summary>Returns whether a nested level moved.</summary>
    private bool UpdateLayer(Brain brain, int layer)
    {
        UpdatingLayer = layer;
        var state = Layers[layer];
        if (state.CurrentNode != 0 && brain.GetAction(state.CurrentNode) is null)
        {
            state.ReInit();
        }

        state.CountDownHolds(Time.Delta);
        EvaluateGlobalSaves(layer);

        state.BeginUpdate();
        updateSpecificLayer(brain, layer, 0);
        var hasMoved = UpdateNestedLevels(brain, layer);
        state.EndUpdate();
        return hasMoved;
    }

    /// <summary>Goes down through the super actions around the current node until one of their levels moves.</summary>
    private bool UpdateNestedLevels(Brain brain, int layer)
    {
        var level = brain.GetRootActionId(Layers[layer].CurrentNode);
        while (brain.GetAction(level) is { IsSuperAction: true })
        {
            if (updateSpecificLayer(brain, layer, level))
            {
                return true;
            }

            level = brain.GetRootActionIdTill(Layers[layer].CurrentNode, level);
        }

        return false;
    }

    /// <summary>
    /// Runs one level, the top one or the inside of a super action, until it comes to rest; true when it moved.
    /// </summary>
    private bool updateSpecificLayer(Brain brain, int layer, int level)
    {
        var parent = brain.GetAction(level);
        var any = brain.GetAny(layer, level)?.Triggers;
        var hasMoved = false;

        for (var cycle = 0; cycle < MaxCyclesPerLevel; cycle++)
        {
            var hasAnyFired = evaluateTriggers(layer, parent, any);
            var passes = 0;
            // After an Any trigger has fired, the first pass skips the entry, so that it does not
            // replace the node the trigger led to.
            while (passes < MaxPassesPerCycle && RunPass(brain, layer, level, mayEnter: passes > 0 || !hasAnyFired))
            {
                passes++;
            }

            hasMoved |= passes > 0;
            // Another cycle needs both a fired Any trigger and events that are still waiting.
            if (!hasAnyFired || Layers[layer].CurrentEvents.Count == 0)
            {
                break;
            }
        }

        return hasMoved;
    }

    /// <summary>Tries the edges of the level's node and then its action; true when either moved the level.</summary>
    private bool RunPass(Brain brain, int layer, int level, bool mayEnter)
    {
        var state = Layers[layer];
        var parent = brain.GetAction(level);
        // The top level is entered from node 0 or below while IsEntry holds; a super action is
        // entered while it is itself the current node.
        var isEntryDue = parent is null ? state.CurrentNode <= 0 && state.IsEntry : state.CurrentNode == level;
        if (mayEnter && isEntryDue && brain.GetEntry(layer, level) is { } entry)
        {
            if (!evaluateTriggers(layer, parent, entry.Triggers))
            {
                Trigger(layer, null, brain.GetNodeTrigger(entry.Init));
            }
        }

        var id = brain.GetRootActionIdTill(state.CurrentNode, level);
        return brain.GetAction(id) is { } node
            && (evaluateTriggers(layer, parent, node.Triggers) || RunNode(layer, id, node));
    }

    private bool RunNode(int layer, int id, ActionNode node)
    {
        node.EditorDebugValue = 1;
        // Without stored progress the Duration starts at 0, so a first run adds no time. With one
        // run a frame of 0.1 seconds, a limit of 0.25 is reached on the fourth run, at 0.3.
        if (Layers[layer].ActionStates.TryGetValue(id, out var progress))
        {
            progress.Duration += Time.Delta;
        }

        // A finished action is not updated again; Finish is repeated for it, so that its success
        // trigger gets another try in each pass.
        var result = progress.HasFinished ? AIResult.Finish() : node.Update(this, layer, id, ref progress);
        progress.HasFinished = result.Type == AIResultType.Finish;
        if (result.Type == AIResultType.Hold)
        {
            (progress.IsHolding, progress.Hold) = (true, result.Time);
        }

        // Stored before the result is followed, because following it may leave the node, and
        // nothing is written for the node after that.
        Layers[layer].SetActionState(id, progress);
        if (FollowResult(layer, node, result))
        {
            return true;
        }

        // No trigger took the result, so the action holds for the given time; clearing HasFinished
        // lets Update run again.
        if (result is { Type: AIResultType.Success or AIResultType.Finish, CanHold: true })
        {
            (progress.IsHolding, progress.Hold, progress.HasFinished) = (true, result.Time, false);
            Layers[layer].SetActionState(id, progress);
        }

        // The limit applies whatever the result was, even a hold, but only once the result itself
        // has not moved the level.
        return node.HasLimitedTime
            && progress.Duration >= GetFloat(node.TimeLimit)
            && resultTrigger(layer, node, node.TimeOutTrigger, result.Values);
    }

    private bool FollowResult(int layer, ActionNode node, in AIResult result) => result.Type switch
    {
        AIResultType.Success or AIResultType.Finish => resultTrigger(layer, node, node.SuccessTrigger, result.Values),
        AIResultType.Failure => resultTrigger(layer, node, node.FailureTrigger, result.Values),
        AIResultType.TimeOut => resultTrigger(layer, node, node.TimeOutTrigger, result.Values),
        AIResultType.Triggered => true,
        _ => false,
    };
}
