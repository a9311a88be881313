/*
 * Looks along the negated direction to the place, worked out anew on each call as the character or
 * the place moves.
 */
namespace Parapet.AI;

/// <summary>Keeps the body turned away from a place.</summary>
[Extension(ExtensionClass.Aim)]
public sealed class TurnFromExtension : ActorExtension
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    protected override void Act(State state, Actor actor, ref ExtensionState values) =>
        actor.LookAlong(-state.DirectionTo(state.GetPosition(Position)));
}
