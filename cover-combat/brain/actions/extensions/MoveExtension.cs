/*
 * Resolves the direction and the speed on each call and passes them to MoveAlong, with no
 * destination at which to stop.
 */
namespace Parapet.AI;

/// <summary>Moves in a direction.</summary>
[Extension(ExtensionClass.Move)]
public sealed class MoveExtension : ActorExtension
{
    /// <summary>
    /// The full name is needed, as plain Direction would mean this field.
    /// </summary>
    [ValueType(ValueType.Vector3), ValueType(ValueType.RelativeDirection)]
    public Value Direction = Parapet.Direction.Forward;

    [ValueType(ValueType.Speed)]
    public Value Speed = CharacterSpeed.Walk;

    protected override void Act(State state, Actor actor, ref ExtensionState values) =>
        actor.MoveAlong(state.GetDirection(Direction), state.GetMagnitude(Speed));
}
