namespace Parapet.AI;

/// <summary>Takes an object as the target.</summary>
[Folder("Target")]
public sealed class SetTarget : InstantAction
{
    [ValueType(ValueType.Entity)]
    public Value Object;

    protected override void Run(State state, int layer) => state.SetTarget(state.GetEntity(Object));
}
