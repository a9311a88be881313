/*
 * Looks along the direction from the character to the place, worked out anew on each call to keep
 * up with movement.
 */
namespace Parapet.AI;

/// <summary>Keeps the body turned toward a place.</summary>
[Extension(ExtensionClass.Aim)]
public sealed class TurnTowardsExtension : ActorExtension
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    protected override void Act(State state, Actor actor, ref ExtensionState values) =>
        actor.LookAlong(state.DirectionTo(state.GetPosition(Position)));
}
