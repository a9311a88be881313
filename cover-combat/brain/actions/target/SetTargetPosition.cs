namespace Parapet.AI;

/// <summary>Changes where the target is believed to be, without raising any event.</summary>
[Folder("Target")]
public sealed class SetTargetPosition : InstantAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    protected override void Run(State state, int layer) => state.TargetPosition = state.GetPosition(Position);
}
