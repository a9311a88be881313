namespace Parapet.AI;

/// <summary>Takes an object as the target, believed to be at a place.</summary>
[Folder("Target")]
public sealed class SetTargetAt : InstantAction
{
    [ValueType(ValueType.Entity)]
    public Value Object;

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    protected override void Run(State state, int layer) =>
        state.SetTargetAt(state.GetEntity(Object), state.GetPosition(Position));
}
