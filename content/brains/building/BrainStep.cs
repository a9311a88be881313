using Parapet.AI;

namespace Backblast.Content;

/// <summary>
/// An action node of a brain under construction. <see cref="Then"/> gives the next step, so that a sequence reads from
/// left to right; the other edges give this step back.
/// </summary>
public readonly record struct BrainStep(BrainGraph Graph, int Id)
{
    public ActionNode Node => Graph.Brain.Actions[Id];

    /// <summary>Operands that read what the action hands to its success edge.</summary>
    public Value[] Results => Graph.ParametersOf(Node.SuccessTrigger);

    /// <summary>Where success leads.</summary>
    public BrainStep Then(BrainStep next)
    {
        Connect(Node.SuccessTrigger, next);
        return next;
    }

    /// <summary>Where failure leads.</summary>
    public BrainStep Else(BrainStep next) => Connect(Node.FailureTrigger, next);

    /// <summary>Where to go when the step is still current after some seconds.</summary>
    public BrainStep Within(float seconds, BrainStep next)
    {
        (Node.HasLimitedTime, Node.TimeLimit) = (true, seconds);
        Node.AddTimeOutTrigger(Graph.Brain);
        return Connect(Node.TimeOutTrigger, next);
    }

    /// <summary>Where to go as soon as a condition holds.</summary>
    public BrainStep When(Value condition, BrainStep next)
    {
        var edge = Graph.Brain.AddNodeExpressionTrigger(condition.GetText(Graph.Brain), true);
        Graph.Brain.NodeTriggers[edge].Expression = condition;
        Node.AddTrigger(edge);
        return Connect(edge, next);
    }

    /// <summary>Where to go when an event comes. Gives operands that read the event's values.</summary>
    public Value[] On(AIEvent aiEvent, BrainStep next) => Graph.Listen(Node, aiEvent, next);

    private BrainStep Connect(int edge, BrainStep next)
    {
        Graph.Brain.NodeTriggers[edge].Target = next.Id;
        return this;
    }
}
