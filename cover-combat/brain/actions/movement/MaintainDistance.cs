/*
 * Reads the place afresh each frame, turns the actor and leaves the choice between approach,
 * retreat and rest to a DistanceBand. It stores nothing in values and does not finish by itself.
 */
namespace Parapet.AI;

/// <summary>Stays within a band of distances from a place, until an edge leaves the node.</summary>
[Folder("Move"), AllowAimAndFire, AllowCrouch]
public sealed class MaintainDistance : ActorAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value MinDistance = 1f;

    [ValueType(ValueType.Float)]
    public Value MaxDistance = 2.5f;

    /// <summary>
    /// Tested before MaxDistance. With the defaults, a place 7 m away is approached at a sprint and
    /// one 4 m away at a run; at 2 m nothing happens, and at 0.5 m the actor backs off at a walk.
    /// </summary>
    [ValueType(ValueType.Float)]
    public Value ChargeDistance = 6f;

    [ValueType(ValueType.Speed)]
    public Value AvoidSpeed = CharacterSpeed.Walk;

    [ValueType(ValueType.Speed)]
    public Value FollowSpeed = CharacterSpeed.Run;

    [ValueType(ValueType.Speed)]
    public Value ChargeSpeed = CharacterSpeed.Sprint;

    [ValueType(ValueType.Entity), ValueType(ValueType.Vector3)]
    [ValueType(ValueType.RelativeDirection), ValueType(ValueType.Facing)]
    public Value Facing = CharacterFacing.None;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var place = state.GetPosition(Position);
        actor.Face(state, Facing, actor.MoveDirection);
        var band = new DistanceBand(MinDistance, MaxDistance, ChargeDistance, AvoidSpeed, FollowSpeed, ChargeSpeed);
        band.Keep(state, actor, place);
        return AIResult.KeepGoing;
    }
}
