namespace Parapet.AI;

/// <summary>Hands on all the actors of a team that are in sight.</summary>
[SuccessParameter("All", ValueType.Entity, isArray: true)]
[SuccessParameter("Closest", ValueType.Entity)]
[SuccessParameter("Average Position", ValueType.Vector3)]
public sealed class DetectActors : ActorDetectionAction
{
    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var findings = new Findings(state);
        foreach (var other in FindVisible(state, actor))
        {
            findings.Add(other.Object);
        }

        return findings.ToResult();
    }
}
