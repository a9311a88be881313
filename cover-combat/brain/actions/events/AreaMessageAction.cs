/*
 * Builds one event through the subclass's MakeEvent, then feeds it to the brains of the team's
 * actors around the center. It finishes when at least one receiver had a brain, and fails when
 * none had or no event could be made.
 */
namespace Parapet.AI;

/// <summary>Sends an event to the brains of a team around a place, and fails when it reaches none.</summary>
[Immediate, Success("Done"), Failure("None")]
public abstract class AreaMessageAction : BaseAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Center = Value.Builtin(BuiltinValue.SelfPosition);

    [ValueType(ValueType.Float)]
    public Value Radius = 10f;

    [ValueType(ValueType.Team)]
    public Value Team = ActorTeam.Friendly;

    [ValueType(ValueType.Boolean)]
    public Value IncludeDead = false;

    [ValueType(ValueType.Boolean)]
    public Value IncludeSelf = false;

    public sealed override AIResult Update(State state, int layer, ref ActionState values)
    {
        if (MakeEvent(state) is not { } aiEvent)
        {
            return AIResult.Failure();
        }

        var (center, radius, team) = (state.GetPosition(Center), state.GetFloat(Radius), state.Dereference(Team).Team);
        var (includeDead, includeSelf) = (state.GetBool(IncludeDead), state.GetBool(IncludeSelf));
        var wasDelivered = false;
        foreach (var receiver in ActorsNear.OfTeam(state, center, radius, team, includeDead, includeSelf))
        {
            // The |= operator does not short-circuit, so delivery goes on after the first success;
            // with || later receivers would get nothing.
            wasDelivered |= EventDelivery.TryFeed(receiver.Object, aiEvent);
        }

        return AIResult.FinishOrFail(wasDelivered);
    }

    /// <summary>
    /// Null means there is no event to send, and Update then fails before it looks for receivers.
    /// </summary>
    protected abstract EventDesc? MakeEvent(State state);
}
