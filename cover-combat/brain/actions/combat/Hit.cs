namespace Parapet.AI;

/// <summary>Strikes with a melee weapon until an edge leaves the node.</summary>
[Folder("Melee"), Failure("Can't"), AllowMove, AllowAim, AllowCrouch]
public sealed class Hit : ActorAction
{
    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        if (!actor.Weapon.HasMelee)
        {
            return AIResult.Failure();
        }

        actor.InputMelee();
        return AIResult.KeepGoing;
    }
}
