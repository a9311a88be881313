using Backblast.Content;

namespace Parapet.AI.Tests;

/// <summary>A brain under construction, run by a state without a character.</summary>
internal sealed class Bench : TestWorld
{
    public Bench() => Top = new BrainGraph(Brain, "Top");

    public Brain Brain { get; } = new();

    public BrainGraph Top { get; }

    public State State { get; } = new();

    /// <summary>What the probes did, as "enter A", "A" for an update, and "exit A".</summary>
    public List<string> Calls { get; } = [];

    public static Value List(params Value[] elements) => new(elements, elements.Length, elements[0].Type);

    public Probe Probe(string name, AIResult result = default) => new(Calls, name, result);

    public Value Evaluate(Value operand)
    {
        State.Setup(Brain, null);
        return State.Dereference(operand);
    }

    /// <summary>Runs some frames, and gives the calls that the probes got in them.</summary>
    public string Think(int frames = 1)
    {
        Calls.Clear();
        if (State.Brain is null)
        {
            State.Setup(Brain, null);
        }

        for (var i = 0; i < frames; i++)
        {
            Step();
            State.Update();
        }

        return string.Join(", ", Calls);
    }

    public void Do(BaseAction action)
    {
        State.Setup(Brain, null);
        var values = default(ActionState);
        action.Update(State, 0, ref values);
    }
}
