namespace Parapet.AI;

/// <summary>Changes the view distance for the rest of this frame; the host then restores its own.</summary>
[Folder("Property")]
public sealed class SetViewDistance : InstantAction
{
    [ValueType(ValueType.Float)]
    public Value Value = 90f;

    protected override void Run(State state, int layer) => state.ViewDistance = state.GetFloat(Value);
}
