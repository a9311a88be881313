/*
 * Fires at the target on each call and reloads an empty gun, failing when there is no gun or when
 * it is empty with AutoReload off.
 */
namespace Parapet.AI;

/// <summary>Fires at a place until an edge leaves the node.</summary>
[Folder("Attack"), Failure("Can't"), AllowMove, AllowCrouch]
public sealed class Fire : ActorAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    [ValueType(ValueType.Boolean)]
    public Value AutoReload = true;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        if (actor.Weapon.Gun is not { } gun)
        {
            return AIResult.Failure();
        }

        var target = state.GetPosition(Target);
        if (gun.LoadedBulletsLeft <= 0 && !actor.IsReloading)
        {
            if (!state.GetBool(AutoReload))
            {
                return AIResult.Failure();
            }

            actor.InputReload();
        }

        // Asked afresh after the request above, so that a reload already begun there holds fire in
        // this same call.
        if (!actor.IsReloading)
        {
            actor.FireAt(target);
        }

        return AIResult.KeepGoing;
    }
}
