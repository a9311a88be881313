/*
 * Creates and removes a brain's edges, variables and custom triggers, each registered under a
 * fresh id from the brain's counter. The shorter AddNodeTrigger forms fill in neutral arguments
 * and end in the five-argument one, which takes an Event edge's parameters from ValuesOf. GetInfo
 * reads the same table, so its index matches the order in which those parameters were added. A new
 * edge must have its id stored in a node, or CollectGarbage removes it.
 */
namespace Parapet.AI;

public sealed partial class Brain
{
    /// <summary>
    /// The name and kind of the value that an event carries at an index; false when it carries none there.
    /// </summary>
    public static bool GetInfo(AIEvent aiEvent, int index, out string? name, out ValueType type)
    {
        (name, type) = ValuesOf(aiEvent).ElementAtOrDefault(index);
        // An index outside the list yields a default entry, whose null name marks the miss: for
        // GetHit, 2 gives Attacker and 3 gives false.
        return name is not null;
    }

    public int AddNodeTrigger(string name, NodeTriggerType type = NodeTriggerType.Basic) =>
        AddNodeTrigger(name, type, 0, false, AIEvent.Trigger);

    public int AddNodeTrigger(string name, AIEvent aiEvent) =>
        AddNodeTrigger(name, NodeTriggerType.Event, 0, false, aiEvent);

    public int AddNodeCustomTrigger(string name, int trigger) =>
        AddNodeTrigger(name, NodeTriggerType.Custom, trigger, false, AIEvent.Trigger);

    public int AddNodeExpressionTrigger(string name, bool expressionValue) =>
        AddNodeTrigger(name, NodeTriggerType.Expression, 0, expressionValue, AIEvent.Trigger);

    /// <summary>
    /// Makes an edge that no node holds yet. An Event edge gets a parameter for each value of its event.
    /// </summary>
    public int AddNodeTrigger(string name, NodeTriggerType type, int trigger, bool expressionValue, AIEvent aiEvent)
    {
        var edge = new NodeTrigger
        {
            Name = name,
            Type = type,
            ID = trigger,
            ExpressionValue = expressionValue,
            Event = aiEvent,
        };

        if (type == NodeTriggerType.Event)
        {
            // Parameters are registered before the edge, so they take the lower ids: with the
            // counter at 10, a GetHit edge gets variables 11 to 13 and becomes 14 itself.
            foreach (var value in ValuesOf(aiEvent))
            {
                edge.AddValue(this, value.Name!, value.Type);
            }
        }

        return Register(NodeTriggers, edge);
    }

    public void RemoveNodeTrigger(int id)
    {
        // The parameters go first, while the edge can still be looked up; afterwards nothing would
        // lead to their variables.
        GetNodeTrigger(id)?.ClearValues(this);
        Remove(NodeTriggers, id);
    }

    /// <summary>Makes a variable. Only parameters may share a name.</summary>
    public int AddVariable(ValueType type, string name, VariableClass variableClass)
    {
        // Edges of the same event repeat names such as Position, so parameters skip the renaming
        // that turns a second "Speed" into "Speed (1)".
        if (variableClass != VariableClass.Parameter)
        {
            name = Unique(name, Variables.Values.Select(variable => variable.Name));
        }

        return Register(Variables, new Variable { Name = name, Value = { Type = type }, Class = variableClass });
    }

    public void RemoveVariable(int id) => Remove(Variables, id);

    /// <summary>Defines a custom trigger.</summary>
    public int AddTrigger(string name) =>
        Register(Triggers, new Trigger { Name = Unique(name, Triggers.Values.Select(trigger => trigger.Name)) });

    public void RemoveTrigger(int id) => Remove(Triggers, id);

    public bool IsUsingVariable(int id) =>
        NodesWithOperands.Any(node => node.IsUsingVariable(id))
        || NodeTriggers.Values.Any(edge => edge.IsUsingVariable(id));

    /// <summary>
    /// The type is tested too, because ID names a custom trigger only on a Custom edge.
    /// </summary>
    public bool IsUsingTrigger(int id) =>
        NodeTriggers.Values.Any(edge => edge.Type == NodeTriggerType.Custom && edge.ID == id);

    private static ValueDesc[] ValuesOf(AIEvent aiEvent)
    {
        var position = new ValueDesc("Position", ValueType.Vector3);
        var entity = new ValueDesc("Object", ValueType.Entity);
        // Arms are tried in order, so an event listed above the range keeps its own values even if
        // it lies between Dead and EnemySpawned. The range follows the enum's numeric order, so
        // moving members changes what it covers.
        return aiEvent switch
        {
            AIEvent.GetHit => [position, new("Normal", ValueType.Vector3), new("Attacker", ValueType.Entity)],
            AIEvent.HearEnemySound => [position, entity],
            AIEvent.Investigate or AIEvent.Search => [position],
            AIEvent.HearFriendTarget =>
            [
                new("Target", ValueType.Entity),
                position,
                new("Is Visible", ValueType.Boolean),
                new("Sender", ValueType.Entity),
            ],
            AIEvent.SelfDead or AIEvent.TargetDead or AIEvent.SelfResurrected => [],
            >= AIEvent.Dead and <= AIEvent.EnemySpawned => [entity],
            _ => [],
        };
    }
}
