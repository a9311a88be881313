/*
 * Turns a relative direction into a vector by applying it around the direction from the character
 * to its body look target.
 */
namespace Parapet.AI;

/// <summary>A direction relative to where the character's body looks.</summary>
[Folder("Direction")]
public sealed class RelativeDirection : VectorExpression
{
    [ValueType(ValueType.RelativeDirection), NoFieldName]
    public Value Direction = Parapet.Direction.Forward;

    protected override Vector3 Compute(State state)
    {
        // Without an actor there is no look target, so the fixed forward axis serves as the
        // reference.
        var forward = state.Actor is { } actor ? state.DirectionTo(actor.BodyLookTarget) : Vector3.Forward;
        return state.Dereference(Direction).Direction.Around(forward);
    }

    public override string GetText(Brain brain) => Call(brain, Direction);
}
