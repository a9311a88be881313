/*
 * Gives derived detection actions the actors they can report: FindVisible fetches the team's
 * actors within view distance, then keeps those whose top position can be seen.
 */
namespace Parapet.AI;

/// <summary>Looks for the actors of a team that the character can see.</summary>
[Folder("Detect"), Success("Found"), Failure("None"), AllowMove, AllowAimAndFire, AllowCrouch]
public abstract class ActorDetectionAction : ActorAction
{
    [ValueType(ValueType.Team)]
    public Value Team = ActorTeam.All;

    [ValueType(ValueType.Boolean)]
    public Value IsAlerted = false;

    [ValueType(ValueType.Boolean)]
    public Value IncludeDead = false;

    [ValueType(ValueType.Float)]
    public Value ObstacleIgnoreDistance = 1f;

    /// <summary>The actors in sight, valid until the next query.</summary>
    protected ReadOnlySpan<BaseActor> FindVisible(State state, Actor actor)
    {
        var (team, seeThrough) = (state.Dereference(Team).Team, state.GetFloat(ObstacleIgnoreDistance));
        var range = actor.GetViewDistance(state.ViewDistance, state.GetBool(IsAlerted));
        var actors = ActorsNear.OfTeam(state, state.Position, range, team, state.GetBool(IncludeDead));

        var count = 0;
        foreach (var other in actors)
        {
            if (state.CanSee(other.TopPosition, range, seeThrough))
            {
                // Visible actors are packed into the front of the span being read. The count never
                // runs ahead of the loop, so no unread entry is lost: A, B, C with B hidden
                // becomes A, C, C, and the first two are returned.
                actors[count++] = other;
            }
        }

        return actors[..count];
    }
}
