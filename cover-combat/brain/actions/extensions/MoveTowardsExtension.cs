namespace Parapet.AI;

/// <summary>Moves straight toward a point. An object counts as its stored vector, not its position.</summary>
[Extension(ExtensionClass.Move)]
public sealed class MoveTowardsExtension : ActorExtension
{
    [ValueType(ValueType.Vector3)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Speed)]
    public Value Speed = CharacterSpeed.Walk;

    protected override void Act(State state, Actor actor, ref ExtensionState values) =>
        actor.MoveAlong(state.DirectionTo(state.Dereference(Position).Vector), state.GetMagnitude(Speed));
}
