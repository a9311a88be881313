namespace Parapet.AI;

/// <summary>Fires at a place, once the gun is in hand.</summary>
[Extension(ExtensionClass.AimAndFire)]
public sealed class FireExtension : ActorExtension
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    protected override void Act(State state, Actor actor, ref ExtensionState values)
    {
        if (actor.Weapon.Gun is not null && actor.Ready())
        {
            actor.FireAt(state.GetPosition(Target));
        }
    }
}
