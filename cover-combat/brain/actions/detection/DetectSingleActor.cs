namespace Parapet.AI;

/// <summary>Hands on the closest actor of a team that is in sight.</summary>
[SuccessParameter("Object", ValueType.Entity)]
public sealed class DetectSingleActor : ActorDetectionAction
{
    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var nearest = new Nearest<SceneObject>(state.Position);
        foreach (var other in FindVisible(state, actor))
        {
            nearest.Offer(other.Object, other.Object.Position);
        }

        return nearest.Item is { } closest ? AIResult.Success(state.Results(closest)) : AIResult.Failure();
    }
}
