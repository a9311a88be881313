/*
 * Passes the place to Travel afresh each frame, so a moving target is followed; it finishes less
 * than 0.3 m away on the flat and at most 1 m apart in height.
 */
namespace Parapet.AI;

/// <summary>Follows a path to a place.</summary>
[Folder("Move"), Success("Done"), AllowAimAndFire, AllowCrouch]
public sealed class MoveTo : ActorAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Speed)]
    public Value Speed = CharacterSpeed.Walk;

    [ValueType(ValueType.Entity), ValueType(ValueType.Vector3)]
    [ValueType(ValueType.RelativeDirection), ValueType(ValueType.Facing)]
    public Value Facing = CharacterFacing.None;

    protected override AIResult Act(State state, Actor actor, ref ActionState values) =>
        actor.Travel(state, state.GetPosition(Position), Speed, Facing);
}
