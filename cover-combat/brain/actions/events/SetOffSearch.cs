namespace Parapet.AI;

/// <summary>Raises the Search event for a place in the character's own brain.</summary>
[Folder("Set Off")]
public sealed class SetOffSearch : InstantAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    protected override void Run(State state, int layer) =>
        state.Feed(AIEvent.Search, false, state.GetPosition(Position));
}
