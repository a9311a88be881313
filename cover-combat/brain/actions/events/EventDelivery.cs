namespace Parapet.AI;

/// <summary>Builds the events that actions raise, and takes them to other brains.</summary>
internal static class EventDelivery
{
    public static EventDesc Of(State state, AIEvent type, params ReadOnlySpan<Value> operands) => new()
    {
        Type = type,
        Value0 = state.Dereference(operands[0]),
        Value1 = state.Dereference(operands[1]),
        Value2 = state.Dereference(operands[2]),
        Value3 = state.Dereference(operands[3]),
    };

    /// <summary>
    /// A custom trigger under its name, by which other brains know it; none when the reference is broken.
    /// </summary>
    public static EventDesc? Named(State state, TriggerReference trigger, params ReadOnlySpan<Value> operands) =>
        state.Brain?.GetTrigger(trigger.ID) is { } definition
            ? Of(state, AIEvent.Trigger, operands) with { Name = definition.Name }
            : null;

    /// <summary>Feeds the event to the brain of an object; false when it has none.</summary>
    public static bool TryFeed(SceneObject? receiver, in EventDesc aiEvent)
    {
        var host = receiver?.Get<AIController>();
        host?.State.Feed(aiEvent, false);
        return host is not null;
    }

    /// <summary>Gives operands the kinds of a custom trigger's parameters, as far as it has any.</summary>
    public static void TakeKinds(
        Trigger? trigger, ref Value value0, ref Value value1, ref Value value2, ref Value value3)
    {
        ValueType KindAt(int index, Value old) =>
            index < trigger?.Values.Length ? trigger.Values[index].Type : old.Type;

        value0.Type = KindAt(0, value0);
        value1.Type = KindAt(1, value1);
        value2.Type = KindAt(2, value2);
        value3.Type = KindAt(3, value3);
    }
}
