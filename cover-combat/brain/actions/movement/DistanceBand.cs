/*
 * Picks a movement from the distance to a place: beyond Charge or Max the actor heads there,
 * nearer than Min it backs straight away, and otherwise no movement is asked for.
 */
namespace Parapet.AI;

/// <summary>The operands of keeping a distance from a place, and the rule that they steer.</summary>
internal readonly record struct DistanceBand(
    Value Min, Value Max, Value Charge, Value AvoidSpeed, Value FollowSpeed, Value ChargeSpeed)
{
    public void Keep(State state, Actor actor, Vector3 place)
    {
        var distance = state.DistanceTo(place);
        if (distance > state.GetFloat(Charge))
        {
            actor.HeadFor(place, state.GetMagnitude(ChargeSpeed));
        }
        else if (distance > state.GetFloat(Max))
        {
            actor.HeadFor(place, state.GetMagnitude(FollowSpeed));
        }
        else if (distance > 0 && distance < state.GetFloat(Min))
        {
            // Dividing by the distance gives a unit vector, and the test for more than 0 rules out
            // a division by zero.
            actor.MoveAlong((state.Position - place) / distance, state.GetMagnitude(AvoidSpeed));
        }
    }
}
