/*
 * Goes through the global grenade list on each update and gathers the grenades that matter and are
 * in sight into a Findings. Its ToResult then succeeds with all of them, the closest and the
 * average position, or fails when there are none.
 */
namespace Parapet.AI;

/// <summary>Hands on the grenades in sight that are about to go off.</summary>
[Folder("Detect"), Success("Found"), Failure("None"), AllowMove, AllowAimAndFire, AllowCrouch]
[SuccessParameter("All", ValueType.Entity, isArray: true)]
[SuccessParameter("Closest", ValueType.Entity)]
[SuccessParameter("Average Position", ValueType.Vector3)]
public sealed class DetectGrenades : ActorAction
{
    [ValueType(ValueType.Boolean)]
    public Value OnlyThreatening = true;

    [ValueType(ValueType.Float)]
    public Value TimeThreshold = 2f;

    [ValueType(ValueType.Boolean)]
    public Value IsAlerted = false;

    [ValueType(ValueType.Float)]
    public Value ObstacleIgnoreDistance = 1f;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var (onlyThreatening, soon) = (state.GetBool(OnlyThreatening), state.GetFloat(TimeThreshold));
        var range = actor.GetViewDistance(state.ViewDistance, state.GetBool(IsAlerted));
        var seeThrough = state.GetFloat(ObstacleIgnoreDistance);

        var findings = new Findings(state);
        foreach (var grenade in GrenadeList.All)
        {
            var position = grenade.Object.Position;
            // With a threshold of 2, a grenade with 1.5 seconds left passes and one with 2.5 does
            // not. If only threats count, the character must also be inside the blast: 6 metres
            // from a radius of 5 is skipped.
            var matters = grenade.IsActivated
                && grenade.SecondsLeft <= soon
                && (!onlyThreatening || state.DistanceTo(position) <= grenade.ExplosionRadius);
            // Sight is tested last, so grenades that do not matter cost no such check.
            if (matters && state.CanSee(position, range, seeThrough))
            {
                findings.Add(grenade.Object);
            }
        }

        return findings.ToResult();
    }
}
