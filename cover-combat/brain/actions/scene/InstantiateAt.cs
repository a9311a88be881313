/*
 * Gives CopyAction a place read from an operand, so the original's own position plays no part.
 */
namespace Parapet.AI;

/// <summary>Copies an object to a place.</summary>
public sealed class InstantiateAt : CopyAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    protected override Vector3 PlaceFor(State state, SceneObject original) => state.GetPosition(Position);
}
