/*
 * Looks for a carried weapon of the exact type first, then for one of the same sort unless
 * GivenTypeOnly is set. The subclass picks the sort through IsMelee, and Act repeats its request
 * until the actor is equipped.
 */
namespace Parapet.AI;

/// <summary>Takes a weapon of a type in hand or, if that is allowed, another of the same sort.</summary>
[Folder("Weapon"), Success("Success"), Failure("Failure"), AllowMove, AllowAim, AllowCrouch]
public abstract class ArmAction : ActorAction
{
    [ValueType(ValueType.Weapon)]
    public Value Weapon;

    [ValueType(ValueType.Boolean)]
    public Value GivenTypeOnly = false;

    protected abstract bool IsMelee { get; }

    protected sealed override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var exact = new WeaponQuery(IsMelee, state.Dereference(Weapon).Weapon);
        var acceptable = state.GetBool(GivenTypeOnly) ? exact : exact with { Type = null };

        var carried = exact.FindInInventory(actor) ?? acceptable.FindInInventory(actor);
        if (!exact.Fits(actor.Weapon) && carried is { } weapon)
        {
            actor.InputEquip(weapon);
        }
        else if (acceptable.Fits(actor.Weapon))
        {
            // Here the present weapon is of the exact type, or nothing carried fits, so it is kept
            // and only has to be drawn.
            actor.InputEquip();
        }
        else
        {
            return AIResult.Failure();
        }

        return AIResult.FinishWhen(actor.IsEquipped);
    }
}
