/*
 * Makes one event in MakeEvent and feeds it to each object that Target spreads into, succeeding
 * when at least one of them has a brain.
 */
namespace Parapet.AI;

/// <summary>Sends an event to the brains of given objects, and fails when it reaches none.</summary>
[Immediate, Success("Done"), Failure("Unable")]
public abstract class DirectMessageAction : BaseAction
{
    [ValueType(ValueType.Entity, acceptArrays: true)]
    public Value Target;

    public sealed override AIResult Update(State state, int layer, ref ActionState values)
    {
        if (MakeEvent(state) is not { } aiEvent)
        {
            return AIResult.Failure();
        }

        var target = state.Dereference(Target);
        var wasDelivered = false;
        foreach (var receiver in EntityOperand.Spread(in target))
        {
            // TryFeed returns false for a null object, so such a receiver is passed over and the
            // rest still get the event.
            wasDelivered |= EventDelivery.TryFeed(receiver.LiveEntity, aiEvent);
        }

        return AIResult.FinishOrFail(wasDelivered);
    }

    protected abstract EventDesc? MakeEvent(State state);
}
