namespace Parapet.AI;

/// <summary>Crouches until an edge leaves the node.</summary>
[AllowMove, AllowAimAndFire]
public sealed class Crouch : ActorAction
{
    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        actor.InputCrouch();
        return AIResult.KeepGoing;
    }
}
