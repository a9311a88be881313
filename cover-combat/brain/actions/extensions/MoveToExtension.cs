/*
 * Hands the resolved place and speed to HeadFor on each call, so the goal can follow a moving
 * object; it has no arrival check of its own.
 */
namespace Parapet.AI;

/// <summary>Follows a path to a place.</summary>
[Extension(ExtensionClass.Move)]
public sealed class MoveToExtension : ActorExtension
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Speed)]
    public Value Speed = CharacterSpeed.Walk;

    protected override void Act(State state, Actor actor, ref ExtensionState values) =>
        actor.HeadFor(state.GetPosition(Position), state.GetMagnitude(Speed));
}
