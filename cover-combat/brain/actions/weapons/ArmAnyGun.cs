/*
 * Works over several updates. While the present weapon is no gun, it asks for the first gun
 * carried; once a gun is present, it asks for that to be drawn and waits until it is equipped.
 */
namespace Parapet.AI;

/// <summary>Takes the present gun in hand, or else the first one carried.</summary>
[Folder("Weapon"), Success("Success"), Failure("Failure"), AllowMove, AllowAim, AllowCrouch]
public sealed class ArmAnyGun : ActorAction
{
    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var anyGun = new WeaponQuery(IsMelee: false);
        if (anyGun.Fits(actor.Weapon))
        {
            actor.InputEquip();
            return AIResult.FinishWhen(actor.IsEquipped);
        }

        if (anyGun.FindInInventory(actor) is not { } gun)
        {
            return AIResult.Failure();
        }

        actor.InputEquip(gun);
        // IsEquipped is not consulted yet, since the weapon checked above was not a gun.
        return AIResult.KeepGoing;
    }
}
