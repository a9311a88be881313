/*
 * Feeds a trigger event to its own state, marked with the trigger's ID; no name is needed as it
 * stays within one brain.
 */
namespace Parapet.AI;

/// <summary>Raises a custom trigger in the character's own brain.</summary>
public sealed class SetOff : InstantAction
{
    [NoFieldName]
    public TriggerReference Trigger;

    [IgnoreNextValues]
    public Value Value0;

    public Value Value1;

    public Value Value2;

    public Value Value3;

    public SetOff() { }

    public SetOff(Brain brain, int trigger)
    {
        // The ID must be set first, since GetTrigger uses it to find the definition whose
        // parameter kinds the values take.
        Trigger.ID = trigger;
        EventDelivery.TakeKinds(GetTrigger(brain), ref Value0, ref Value1, ref Value2, ref Value3);
    }

    public override Trigger? GetTrigger(Brain brain) => brain.GetTrigger(Trigger.ID);

    protected override void Run(State state, int layer)
    {
        var aiEvent = EventDelivery.Of(state, AIEvent.Trigger, Value0, Value1, Value2, Value3);
        state.Feed(aiEvent with { ID = Trigger.ID }, false);
    }
}
