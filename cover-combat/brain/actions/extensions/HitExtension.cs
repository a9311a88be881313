namespace Parapet.AI;

/// <summary>Strikes, once the melee weapon is in hand.</summary>
[Extension(ExtensionClass.Fire)]
public sealed class HitExtension : ActorExtension
{
    protected override void Act(State state, Actor actor, ref ExtensionState values)
    {
        if (actor.Weapon.HasMelee && actor.Ready())
        {
            actor.InputMelee();
        }
    }
}
