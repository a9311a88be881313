/*
 * Aims on each call, even while the gun is not ready, and leaves the timing of shots to
 * FireBursts.
 */
namespace Parapet.AI;

/// <summary>Fires burst after burst at a place, once the gun is in hand.</summary>
[Extension(ExtensionClass.AimAndFire)]
public sealed class BurstFireExtension : ActorExtension
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value Wait = 0.25f;

    [ValueType(ValueType.Float)]
    public Value Duration = 1f;

    protected override void Act(State state, Actor actor, ref ExtensionState values)
    {
        actor.AimAt(state.GetPosition(Target));
        if (actor.Weapon.Gun is not null && actor.Ready())
        {
            // Time and count are passed by reference so that a burst's progress carries over to
            // the next call.
            actor.FireBursts(state, Wait, Duration, ref values.Time, ref values.Count);
        }
    }
}
