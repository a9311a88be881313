/*
 * Supplies AreaMessageAction with an event of the chosen kind, while the base finds the receivers
 * and feeds it to them.
 */
namespace Parapet.AI;

/// <summary>Raises an event in the brains around a place.</summary>
public sealed class SendEventInArea : AreaMessageAction
{
    public AIEvent Event = AIEvent.Investigate;

    [IgnoreNextValues]
    public Value Value0;

    public Value Value1;

    public Value Value2;

    public Value Value3;

    public SendEventInArea() { }

    public SendEventInArea(AIEvent aiEvent) => Event = aiEvent;

    public override AIEvent GetEvent(Brain brain) => Event;

    /// <summary>
    /// Values are resolved once in the sender's state, not in each receiver's.
    /// </summary>
    protected override EventDesc? MakeEvent(State state) =>
        EventDelivery.Of(state, Event, Value0, Value1, Value2, Value3);
}
