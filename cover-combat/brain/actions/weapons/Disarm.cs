/*
 * Repeats the unequip request on each update until the actor reports that the weapon is away.
 */
namespace Parapet.AI;

/// <summary>Puts the weapon away.</summary>
[Folder("Weapon"), Success("Done"), AllowMove, AllowAim, AllowCrouch]
public sealed class Disarm : ActorAction
{
    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        actor.InputUnequip();
        return AIResult.FinishWhen(actor.IsUnequipped);
    }
}
