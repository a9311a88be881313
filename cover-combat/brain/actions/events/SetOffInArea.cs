/*
 * Gives AreaMessageAction a trigger event that carries a name; when the brain has no trigger for
 * the reference, the event is null and the action fails.
 */
namespace Parapet.AI;

/// <summary>Raises the custom trigger of the same name in the brains around a place.</summary>
public sealed class SetOffInArea : AreaMessageAction
{
    public TriggerReference Trigger;

    [IgnoreNextValues]
    public Value Value0;

    public Value Value1;

    public Value Value2;

    public Value Value3;

    public SetOffInArea() { }

    public SetOffInArea(Brain brain, int trigger)
    {
        // Comes before GetTrigger, which looks the definition up by this ID.
        Trigger.ID = trigger;
        EventDelivery.TakeKinds(GetTrigger(brain), ref Value0, ref Value1, ref Value2, ref Value3);
    }

    public override Trigger? GetTrigger(Brain brain) => brain.GetTrigger(Trigger.ID);

    protected override EventDesc? MakeEvent(State state) =>
        EventDelivery.Named(state, Trigger, Value0, Value1, Value2, Value3);
}
