namespace Parapet.AI.Tests;

/// <summary>An action that records its calls and always gives the same result.</summary>
[Success("Done"), Failure("Failed")]
internal sealed class Probe(List<string> calls, string name, AIResult result) : BaseAction
{
    public override void Enter(State state, int layer, ref ActionState values) => calls.Add($"enter {name}");

    public override void Exit(State state, int layer, ref ActionState values) => calls.Add($"exit {name}");

    public override AIResult Update(State state, int layer, ref ActionState values)
    {
        calls.Add(name);
        return result;
    }

    /// <summary>An extension that records its updates.</summary>
    public sealed class Beside(List<string> calls) : BaseExtension
    {
        public override void Update(State state, int layer, ref ExtensionState values) => calls.Add("beside");
    }
}
