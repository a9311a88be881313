/*
 * Collects the covers found within the distance into a Findings, testing neither for a free spot
 * nor for a path to one.
 */
namespace Parapet.AI;

/// <summary>Hands on the covers within a distance.</summary>
[Folder("Query"), Success("Found"), Failure("None"), AllowMove, AllowAimAndFire, AllowCrouch]
[SuccessParameter("Array", ValueType.Entity, isArray: true)]
[SuccessParameter("Closest", ValueType.Entity)]
[SuccessParameter("Average Position", ValueType.Vector3)]
public sealed class QueryCovers : ActorAction
{
    [ValueType(ValueType.Float)]
    public Value Distance = 30f;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var findings = new Findings(state);
        foreach (var cover in CoversNear.Find(state.Position, state.GetFloat(Distance)))
        {
            // The closest and the average therefore go by the cover object's position, not by a
            // spot beside it.
            findings.Add(cover.Object);
        }

        return findings.ToResult();
    }
}
