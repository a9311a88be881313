namespace Parapet.AI;

/// <summary>Turns the body, and succeeds once it looks within about 8 degrees of the way wanted.</summary>
[Folder("Aim"), Success("Done"), AllowMove, AllowCrouch]
public abstract class TurnAction : ActorAction
{
    private const float AlignedDot = 0.99f;

    protected sealed override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var direction = ChooseDirection(state);
        if (Vector3.Dot(direction, state.DirectionTo(actor.BodyLookTarget)) > AlignedDot)
        {
            return AIResult.SuccessOrHold();
        }

        actor.LookAlong(direction);
        return AIResult.KeepGoing;
    }

    protected abstract Vector3 ChooseDirection(State state);
}
