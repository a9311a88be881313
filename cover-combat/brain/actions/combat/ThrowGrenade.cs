namespace Parapet.AI;

/// <summary>Throws one grenade at a place, and succeeds when it has left the hand.</summary>
[Folder("Attack"), Success("Attack"), AllowMove, AllowCrouch]
public sealed class ThrowGrenade : ActorAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        if (values.IsThrowing)
        {
            return actor.IsThrowPending || actor.IsThrowing ? AIResult.KeepGoing : AIResult.Success();
        }

        // A throw that is already under way stands in for this one.
        if (!actor.IsThrowing && state.GetPosition(Target) is { IsValid: true } target)
        {
            actor.InputThrowGrenade(target);
        }

        values.IsThrowing = true;
        return AIResult.KeepGoing;
    }
}
