using Parapet.AI;
using ValueType = Parapet.AI.ValueType;

namespace Backblast.Content;

/// <summary>One level of a brain under construction: a layer, or the inside of a super action.</summary>
public sealed class BrainGraph
{
    private readonly int _layer;
    private readonly int _parent;

    /// <summary>Appends a layer to a brain. Later layers run first.</summary>
    public BrainGraph(Brain brain, string layerName) : this(brain, brain.AddLayer(layerName), 0) { }

    private BrainGraph(Brain brain, int layer, int parent) => (Brain, _layer, _parent) = (brain, layer, parent);

    public Brain Brain { get; }

    /// <summary>The super action that this level is the inside of, for the outer level's edges.</summary>
    public BrainStep Step => new(this, _parent);

    /// <summary>Where an edge leads to leave this super action by its "Done" edge.</summary>
    public BrainStep Exit => new(this, State.ExitID);

    public BrainStep Add(BaseAction action, params BaseExtension[] extensions)
    {
        var id = Brain.AddAction(_layer, _parent, action, Vector2.Zero);
        foreach (var extension in extensions)
        {
            var extensionId = Brain.AddExtension(_layer, _parent, extension);
            Brain.Extensions[extensionId].Owner = id;
            Brain.Actions[id].AddExtension(extensionId);
        }

        return new BrainStep(this, id);
    }

    /// <summary>Adds a super action and gives its inside.</summary>
    public BrainGraph Group(string name)
    {
        var id = Brain.AddSuperAction(_layer, _parent, Vector2.Zero);
        Brain.Actions[id].Name = name;
        return new BrainGraph(Brain, _layer, id);
    }

    /// <summary>Adds an expression and gives an operand that reads it.</summary>
    public Value Read(BaseExpression expression) =>
        Value.Variable(expression.GetReturnType(Brain), Brain.AddExpression(_layer, _parent, expression, Vector2.Zero));

    /// <summary>Adds a variable that holds a position or a direction, and gives an operand that reads it.</summary>
    public Value Vector(string name) =>
        Value.Variable(ValueType.Vector3, Brain.AddVariable(ValueType.Vector3, name, VariableClass.Listed));

    public BrainStep Set(Value variable, Value value) => Add(new SetValue(variable.ID) { Value = value });

    public BrainStep If(Value condition) => Add(new If { Value = condition });

    public BrainStep Sometimes(float fraction) => Add(new ChanceIf { Fraction = fraction });

    /// <summary>Waits for a random time, with extensions running meanwhile.</summary>
    public BrainStep Pause(float minSeconds, float maxSeconds, params BaseExtension[] extensions) =>
        Add(new Parapet.AI.Wait { Duration = Between(minSeconds, maxSeconds) }, extensions);

    public Value Between(float min, float max) => Read(new Parapet.AI.Random { Min = min, Max = max });

    public Value Above(Value number, float limit) => Read(new Greater { Values = [number, limit] });

    public Value Below(Value number, float limit) => Read(new Less { Values = [number, limit] });

    public Value DistanceTo(Value place) => Read(new DistanceTo { Target = place });

    /// <summary>Makes a step the one that this level starts at, and gives it back.</summary>
    public BrainStep Start(BrainStep first)
    {
        Brain.NodeTriggers[Brain.GetEntry(_layer, _parent)!.Init].Target = first.Id;
        return first;
    }

    /// <summary>
    /// Goes to a step whenever an event comes, whichever step of this level is current. Gives the event's values.
    /// </summary>
    public Value[] OnAny(AIEvent aiEvent, BrainStep next) => Listen(Brain.GetAny(_layer, _parent)!, aiEvent, next);

    internal Value[] Listen(TriggeredNode node, AIEvent aiEvent, BrainStep next)
    {
        var edge = Brain.AddNodeTrigger(aiEvent.ToString(), aiEvent);
        Brain.NodeTriggers[edge].Target = next.Id;
        node.AddTrigger(edge);
        return ParametersOf(edge);
    }

    internal Value[] ParametersOf(int edge) =>
        [.. (Brain.NodeTriggers[edge].Values ?? []).Select(id => Value.Variable(Brain.Variables[id].Value.Type, id))];
}
