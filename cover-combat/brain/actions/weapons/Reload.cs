/*
 * Asks for a reload only when the gun is empty and no reload is under way, then waits while the
 * actor reloads.
 */
namespace Parapet.AI;

/// <summary>Reloads an empty gun, and succeeds once it holds bullets.</summary>
[Folder("Attack"), Success("Done"), Failure("Can't"), AllowMove, AllowCrouch]
public sealed class Reload : ActorAction
{
    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        if (actor.Weapon.Gun is not { } gun)
        {
            return AIResult.Failure();
        }

        if (gun.LoadedBulletsLeft <= 0 && !actor.IsReloading)
        {
            actor.InputReload();
        }

        if (actor.IsReloading)
        {
            return AIResult.KeepGoing;
        }

        // No reload is under way here, so a gun that is still empty means the request did not
        // start one.
        return gun.LoadedBulletsLeft > 0 ? AIResult.Success() : AIResult.Failure();
    }
}
