/*
 * Takes the horizontal yaw from the character to the place; unlike RollFrom, it does not probe for
 * room.
 */
namespace Parapet.AI;

/// <summary>Rolls toward a place.</summary>
public sealed class RollTowards : RollAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    protected override float? ChooseYaw(State state) =>
        Util.HorizontalAngle(state.GetPosition(Position) - state.Position);
}
