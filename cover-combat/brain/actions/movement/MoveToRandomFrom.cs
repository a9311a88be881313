/*
 * Draws a spot on the first Act and travels to it on later ones, with the spot kept in
 * values.Position. HasStarted records that a draw succeeded; if 32 tries bring nothing, Act fails
 * without a movement wish.
 */
namespace Parapet.AI;

/// <summary>Goes to a random spot by a path that keeps away from a place.</summary>
[Folder("Move"), Success("Done"), Failure("Failure"), AllowAimAndFire, AllowCrouch]
public sealed class MoveToRandomFrom : ActorAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value MinDistance = 2f;

    [ValueType(ValueType.Float)]
    public Value MaxDistance = 10f;

    [ValueType(ValueType.Speed)]
    public Value Speed = CharacterSpeed.Run;

    [ValueType(ValueType.Entity), ValueType(ValueType.Vector3)]
    [ValueType(ValueType.RelativeDirection), ValueType(ValueType.Facing)]
    public Value Facing = CharacterFacing.None;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        if (!values.HasStarted)
        {
            values.HasStarted = TryPickSpot(state, actor, out values.Position);
        }

        return values.HasStarted ? actor.Travel(state, values.Position, Speed, Facing) : AIResult.Failure();
    }

    private bool TryPickSpot(State state, Actor actor, out Vector3 spot)
    {
        var threat = state.GetPosition(Target);
        var (min, max) = (state.GetFloat(MinDistance), state.GetFloat(MaxDistance));
        // The path starts at the actor, so the berth may not exceed its present distance from the
        // threat: with a MinDistance of 2 and a threat 1.2 m away, it is 1.2 m.
        var berth = MathF.Min(min, state.DistanceTo(threat));

        for (var i = 0; i < RandomSpot.MaxTries; i++)
        {
            spot = RandomSpot.Around(state.Position, min, max);
            if (AIUtil.GetClosestStandablePosition(ref spot) && actor.CanMoveToAvoiding(spot, threat, berth))
            {
                return true;
            }
        }

        // This only satisfies the out parameter, since the caller does not travel after a false.
        spot = state.Position;
        return false;
    }
}
