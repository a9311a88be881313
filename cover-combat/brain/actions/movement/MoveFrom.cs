/*
 * Negates the direction to the place each frame and hands it to the inherited Advance, which turns
 * and moves the actor without a path. The covered distance that Advance returns is ignored, as no
 * distance ends this action.
 */
namespace Parapet.AI;

/// <summary>Moves straight away from a place until an edge leaves the node.</summary>
public sealed class MoveFrom : StraightMoveAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Speed)]
    public Value Speed = CharacterSpeed.Walk;

    [ValueType(ValueType.Entity), ValueType(ValueType.Vector3)]
    [ValueType(ValueType.RelativeDirection), ValueType(ValueType.Facing)]
    public Value Facing = CharacterFacing.None;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        Advance(state, actor, ref values, -state.DirectionTo(state.GetPosition(Position)), Speed, Facing);
        return AIResult.KeepGoing;
    }
}
