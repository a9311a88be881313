/*
 * Resolves the direction on each call and passes it to LookAlong.
 */
namespace Parapet.AI;

/// <summary>Keeps the body turned to a direction.</summary>
[Extension(ExtensionClass.Aim)]
public sealed class TurnExtension : ActorExtension
{
    /// <summary>
    /// Plain Direction would mean this field, hence the full name.
    /// </summary>
    [ValueType(ValueType.Vector3), ValueType(ValueType.RelativeDirection)]
    public Value Direction = Parapet.Direction.Forward;

    protected override void Act(State state, Actor actor, ref ExtensionState values) =>
        actor.LookAlong(state.GetDirection(Direction));
}
