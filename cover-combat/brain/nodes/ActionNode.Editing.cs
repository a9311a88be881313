/*
 * Keeps an action node's result edges in step with what its action class declares, and manages its
 * list of extensions. The brain calls ManageResultTriggers when it places a node and after
 * loading; Synchronise then reads the class's attributes, creates, renames or removes the success
 * and failure edges, and aligns their parameters. The time-out edge is not declared by the class
 * and has its own add and remove methods. The overrides extend the base node's work to these
 * edges, where an id of 0 means no edge.
 */
using System.Reflection;

namespace Parapet.AI;

public sealed partial class ActionNode
{
    public bool IsImmediate => Action?.GetType().GetCustomAttribute<ImmediateAttribute>()?.IsImmediate ?? false;

    private int[] ResultTriggers => [SuccessTrigger, FailureTrigger, TimeOutTrigger];

    public bool ContainsExtension(int id) => Extensions.Contains(id);

    public void AddExtension(int id) => Extensions = [.. Extensions, id];

    public void RemoveExtensionAt(int index) => Extensions = Extensions.WithoutAt(index);

    public void AddTimeOutTrigger(Brain brain)
    {
        // An existing time-out edge is kept, so a repeated call does not orphan it along with its
        // connection.
        if (brain.GetNodeTrigger(TimeOutTrigger) is null)
        {
            TimeOutTrigger = brain.AddNodeTrigger("Time Out");
        }
    }

    public void RemoveTimeOutTrigger(Brain brain)
    {
        brain.RemoveNodeTrigger(TimeOutTrigger);
        TimeOutTrigger = 0;
    }

    /// <summary>Gives the success edge the name and parameters that the action class declares, or removes it.</summary>
    public void ManageSuccessTrigger(Brain brain) =>
        SuccessTrigger = Synchronise<SuccessAttribute, SuccessParameterAttribute>(brain, SuccessTrigger, "Done");

    /// <summary>Gives the failure edge the name and parameters that the action class declares, or removes it.</summary>
    public void ManageFailureTrigger(Brain brain) =>
        FailureTrigger = Synchronise<FailureAttribute, FailureParameterAttribute>(brain, FailureTrigger, "Failure");

    public override void AdjustPropertyWidth(Brain brain)
    {
        base.AdjustPropertyWidth(brain);
        foreach (var id in ResultTriggers)
        {
            WidenTo(brain.GetNodeTrigger(id));
        }

        foreach (var id in Extensions)
        {
            WidenTo(brain.GetExtension(id));
        }
    }

    public override void ClearValue(int id)
    {
        SuccessTrigger = SuccessTrigger == id ? 0 : SuccessTrigger;
        FailureTrigger = FailureTrigger == id ? 0 : FailureTrigger;
        TimeOutTrigger = TimeOutTrigger == id ? 0 : TimeOutTrigger;
        Extensions = Extensions.WithoutAny(id);
        base.ClearValue(id);
    }

    /// <summary>
    /// CollectGarbage deletes edges that no node claims, so this must cover the result edges and
    /// those of the inner pseudo nodes, which may be null.
    /// </summary>
    public override bool ContainsTrigger(int id) =>
        ResultTriggers.Contains(id)
        || new[] { Entry, Any, Exit, Fail }.Any(pseudoNode => pseudoNode?.ContainsTrigger(id) == true)
        || base.ContainsTrigger(id);

    public override void ClearSaves(Brain brain)
    {
        base.ClearSaves(brain);
        foreach (var id in ResultTriggers)
        {
            brain.GetNodeTrigger(id)?.ClearSaves();
        }
    }

    internal void ManageResultTriggers(Brain brain)
    {
        ManageSuccessTrigger(brain);
        ManageFailureTrigger(brain);
    }

    private static void SynchroniseParameters(Brain brain, NodeTrigger edge, ResultParameterAttribute[] declared)
    {
        if (declared.Length == 0)
        {
            edge.ClearValues(brain);
        }

        // Surplus parameters are removed at the first undeclared index, so the earlier ones keep
        // their ids: with five values and three declared, index 3 is removed twice. Null Values
        // make the condition false.
        while (edge.Values?.Length > declared.Length)
        {
            edge.RemoveValueAt(brain, declared.Length);
        }

        // Existing variables are renamed and retyped in place, so operands that hold their ids
        // still refer to them. Missing ones are appended one per pass, which keeps the index from
        // running past the array.
        foreach (var (index, parameter) in declared.Index())
        {
            if (edge.Values is null || index == edge.Values.Length)
            {
                edge.AddValue(brain, parameter.Name, parameter.Type);
            }
            else if (brain.GetVariable(edge.Values[index]) is { } variable)
            {
                (variable.Name, variable.Value.Type) = (parameter.Name, parameter.Type);
            }
        }
    }

    /// <summary>Returns the id that the edge has afterwards.</summary>
    private int Synchronise<TEdge, TParameter>(Brain brain, int id, string superActionName)
        where TEdge : ResultEdgeAttribute
        where TParameter : ResultParameterAttribute
    {
        // This must precede the null test on Action, which would treat a node without one as a
        // super action and strip its edge's parameters.
        if (HasUnknownAttachment)
        {
            return id;
        }

        var actionClass = Action?.GetType();
        // A node without an action is a super action and takes the fixed name; a class without the
        // attribute gives null, which removes the edge below.
        var name = actionClass is null ? superActionName : actionClass.GetCustomAttribute<TEdge>()?.Name;
        if (string.IsNullOrEmpty(name))
        {
            brain.RemoveNodeTrigger(id);
            return 0;
        }

        // An id of 0 or one no longer in the map gets a new edge; otherwise the id stays, and with
        // it the edge's target.
        if (brain.GetNodeTrigger(id) is null)
        {
            id = brain.AddNodeTrigger(name);
        }

        var edge = brain.NodeTriggers[id];
        edge.Name = name;
        SynchroniseParameters(brain, edge, [.. actionClass?.GetCustomAttributes<TParameter>() ?? []]);
        return id;
    }
}
