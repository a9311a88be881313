namespace Parapet.AI;

/// <summary>Raises an event in the brains of an object, or of several.</summary>
public sealed class SendEventTo : DirectMessageAction
{
    public AIEvent Event = AIEvent.Investigate;

    [IgnoreNextValues]
    public Value Value0;

    public Value Value1;

    public Value Value2;

    public Value Value3;

    public SendEventTo() { }

    public SendEventTo(AIEvent aiEvent) => Event = aiEvent;

    public override AIEvent GetEvent(Brain brain) => Event;

    protected override EventDesc? MakeEvent(State state) =>
        EventDelivery.Of(state, Event, Value0, Value1, Value2, Value3);
}
