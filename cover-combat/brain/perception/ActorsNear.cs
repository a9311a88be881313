namespace Parapet.AI;

/// <summary>Finds the actors in a sphere. The results lie in a shared buffer, valid until the next query.</summary>
internal static class ActorsNear
{
    public static Span<BaseActor> Find(Vector3 position, float radius, BaseActor? leftOut, bool includeDead = false) =>
        AIUtil.Actors.AsSpan(0, AIUtil.FindActors(position, radius, !includeDead, leftOut));

    /// <summary>Those of a team, as the state's own character sees it.</summary>
    public static Span<BaseActor> OfTeam(
        State state, Vector3 position, float radius, ActorTeam team, bool includeDead, bool includeSelf = false)
    {
        var found = Find(position, radius, includeSelf ? null : state.Actor, includeDead);
        var count = 0;
        foreach (var actor in found)
        {
            if (AIUtil.CompareTeams(state.Actor, actor, team))
            {
                found[count++] = actor;
            }
        }

        return found[..count];
    }
}
