/*
 * Takes the direction to the place anew each frame and finishes when the ground gained along it,
 * summed by the inherited Advance, reaches Distance. A sideways shift adds nothing to that sum,
 * and being pushed back lowers it.
 */
namespace Parapet.AI;

/// <summary>Moves a distance straight toward a place.</summary>
public sealed class MoveTowards : StraightMoveAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Speed)]
    public Value Speed = CharacterSpeed.Walk;

    [ValueType(ValueType.Float)]
    public Value Distance = 1f;

    [ValueType(ValueType.Entity), ValueType(ValueType.Vector3)]
    [ValueType(ValueType.RelativeDirection), ValueType(ValueType.Facing)]
    public Value Facing = CharacterFacing.None;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var direction = state.DirectionTo(state.GetPosition(Position));
        var covered = Advance(state, actor, ref values, direction, Speed, Facing);
        return AIResult.FinishWhen(covered >= state.GetFloat(Distance));
    }
}
