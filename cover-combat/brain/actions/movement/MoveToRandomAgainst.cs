/*
 * Chooses a spot once, in Begin, and keeps it in values.Position for Act to travel to, so a later
 * move of the watched place does not change the destination. PickSpot draws up to 32 candidates
 * around the actor and takes the first that passes its tests.
 */
namespace Parapet.AI;

/// <summary>Goes to a random free spot from which a place stays in sight; it stays put when it finds none.</summary>
[Folder("Move"), Success("Done"), AllowAimAndFire, AllowCrouch]
public sealed class MoveToRandomAgainst : ActorAction
{
    private const float MinAvoidRange = 0.01f; // metres

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value SightGround;

    [ValueType(ValueType.Boolean)]
    public Value MaintainSight = true;

    [ValueType(ValueType.Float)]
    public Value SightDistance = BuiltinValue.ViewDistance;

    [ValueType(ValueType.Float)]
    public Value MinDistance = 2f;

    [ValueType(ValueType.Float)]
    public Value MaxDistance = 10f;

    [ValueType(ValueType.Float)]
    public Value AvoidRange = 2f;

    [ValueType(ValueType.Speed)]
    public Value Speed = CharacterSpeed.Walk;

    [ValueType(ValueType.Entity), ValueType(ValueType.Vector3)]
    [ValueType(ValueType.RelativeDirection), ValueType(ValueType.Facing)]
    public Value Facing = CharacterFacing.None;

    protected override void Begin(State state, Actor actor, ref ActionState values) =>
        values.Position = PickSpot(state, actor);

    protected override AIResult Act(State state, Actor actor, ref ActionState values) =>
        actor.Travel(state, values.Position, Speed, Facing);

    private Vector3 PickSpot(State state, Actor actor)
    {
        var (min, max, room) = (state.GetFloat(MinDistance), state.GetFloat(MaxDistance), state.GetFloat(AvoidRange));
        var watched = state.GetPosition(SightGround);
        var (mustSee, sightDistance) = (state.GetBool(MaintainSight), state.GetFloat(SightDistance));

        for (var i = 0; i < RandomSpot.MaxTries; i++)
        {
            var spot = RandomSpot.Around(state.Position, min, max);
            // GetClosestStandablePosition can shift the spot through its ref argument, so the
            // view, the crowding and the reachability are judged after it, at the final place.
            // Without MaintainSight both sight tests are skipped, and an AvoidRange of 0.01 m or
            // less skips the look for other actors.
            var isGood = (!mustSee || Vector3.Distance(spot, watched) < sightDistance)
                && AIUtil.GetClosestStandablePosition(ref spot)
                && (!mustSee || Motion.HasViewOf(spot, watched))
                && (room <= MinAvoidRange || AIUtil.FindActors(spot, room, actor) == 0)
                && actor.CanMoveTo(spot);
            if (isGood)
            {
                return spot;
            }
        }

        // With its own position as the destination, the actor has already arrived, so Travel
        // finishes through the normal exit.
        return state.Position;
    }
}
