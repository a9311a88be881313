/*
 * Resolves the target again on each call, so the aim can follow an object that moves.
 */
namespace Parapet.AI;

/// <summary>Aims at a place.</summary>
[Extension(ExtensionClass.Aim)]
public sealed class AimExtension : ActorExtension
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    protected override void Act(State state, Actor actor, ref ExtensionState values) =>
        actor.AimAt(state.GetPosition(Target));
}
