/*
 * Resolves its four values when it runs, through EventDelivery.Of, and feeds the chosen event to
 * its own state.
 */
namespace Parapet.AI;

/// <summary>Raises an event in the character's own brain.</summary>
public sealed class GenerateEvent : InstantAction
{
    [NoFieldName]
    public AIEvent Event = AIEvent.Investigate;

    [IgnoreNextValues]
    public Value Value0;

    public Value Value1;

    public Value Value2;

    public Value Value3;

    public GenerateEvent() { }

    public GenerateEvent(AIEvent aiEvent) => Event = aiEvent;

    /// <summary>
    /// Reports the same field that Run raises, so the two cannot differ.
    /// </summary>
    public override AIEvent GetEvent(Brain brain) => Event;

    protected override void Run(State state, int layer) =>
        state.Feed(EventDelivery.Of(state, Event, Value0, Value1, Value2, Value3), false);
}
