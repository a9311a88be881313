/*
 * Supplies the direction operand, which is read again on each Act, so a changing value is
 * followed.
 */
namespace Parapet.AI;

/// <summary>Turns to a direction.</summary>
public sealed class Turn : TurnAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.RelativeDirection)]
    public Value Direction = Parapet.Direction.Forward;

    protected override Vector3 ChooseDirection(State state) => state.GetDirection(Direction);
}
