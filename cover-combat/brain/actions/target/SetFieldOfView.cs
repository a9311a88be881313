namespace Parapet.AI;

/// <summary>Changes the field of view for the rest of this frame; the host then restores its own.</summary>
[Folder("Property")]
public sealed class SetFieldOfView : InstantAction
{
    [ValueType(ValueType.Float)]
    public Value Value = 90f;

    protected override void Run(State state, int layer) => state.FieldOfView = state.GetFloat(Value);
}
