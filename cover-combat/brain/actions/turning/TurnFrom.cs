/*
 * Negates the direction to the place, worked out again on each Act, so a moving place is followed.
 */
namespace Parapet.AI;

/// <summary>Turns away from a place.</summary>
public sealed class TurnFrom : TurnAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    protected override Vector3 ChooseDirection(State state) => -state.DirectionTo(state.GetPosition(Position));
}
