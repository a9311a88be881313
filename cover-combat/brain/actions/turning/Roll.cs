/*
 * Reduces the direction operand to a horizontal yaw, which RollAction stores in Begin and then
 * rolls along.
 */
namespace Parapet.AI;

/// <summary>Rolls in a direction.</summary>
public sealed class Roll : RollAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.RelativeDirection)]
    public Value Direction = Parapet.Direction.Forward;

    protected override float? ChooseYaw(State state) => Util.HorizontalAngle(state.GetDirection(Direction));
}
