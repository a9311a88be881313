namespace Parapet.AI;

/// <summary>Blocks, once the melee weapon is in hand.</summary>
[Extension(ExtensionClass.Fire)]
public sealed class BlockExtension : ActorExtension
{
    protected override void Act(State state, Actor actor, ref ExtensionState values)
    {
        if (actor.Weapon.HasMelee && actor.Ready())
        {
            actor.InputBlock();
        }
    }
}
