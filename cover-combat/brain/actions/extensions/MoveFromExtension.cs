/*
 * Moves along the negated direction to the place, worked out anew on each call, so the course
 * bends as the character or the place moves.
 */
namespace Parapet.AI;

/// <summary>Moves straight away from a place.</summary>
[Extension(ExtensionClass.Move)]
public sealed class MoveFromExtension : ActorExtension
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Speed)]
    public Value Speed = CharacterSpeed.Walk;

    protected override void Act(State state, Actor actor, ref ExtensionState values) =>
        actor.MoveAlong(-state.DirectionTo(state.GetPosition(Position)), state.GetMagnitude(Speed));
}
