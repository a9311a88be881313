/*
 * Collects the actors that ActorsNear returns for the team and distance into a Findings, with no
 * sight test, and lets it build the result: the array, the closest and the average, or failure
 * when the array is empty.
 */
namespace Parapet.AI;

/// <summary>Hands on the actors of a team within a distance, seen or not.</summary>
[Folder("Query"), Success("Found"), Failure("None"), AllowMove, AllowAimAndFire, AllowCrouch]
[SuccessParameter("Array", ValueType.Entity, isArray: true)]
[SuccessParameter("Closest", ValueType.Entity)]
[SuccessParameter("Average Position", ValueType.Vector3)]
public sealed class QueryActors : ActorAction
{
    [ValueType(ValueType.Team)]
    public Value Team = ActorTeam.All;

    [ValueType(ValueType.Float)]
    public Value Distance = 30f;

    [ValueType(ValueType.Boolean)]
    public Value IncludeDead = false;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var (team, distance) = (state.Dereference(Team).Team, state.GetFloat(Distance));
        var findings = new Findings(state);
        foreach (var other in ActorsNear.OfTeam(state, state.Position, distance, team, state.GetBool(IncludeDead)))
        {
            // The scene object is stored rather than the actor, because the edge hands on
            // entities.
            findings.Add(other.Object);
        }

        return findings.ToResult();
    }
}
