namespace Parapet.AI;

/// <summary>Takes every element that equals a value, to within a thousandth, out of the array in a variable.</summary>
[Folder("Array")]
public sealed class RemoveFrom : VariableAction
{
    public RemoveFrom() { }

    public RemoveFrom(int variable) => Variable.ID = variable;

    protected override void Change(State state, int variable)
    {
        if (state.GetValue(variable) is not { Type: ValueType.Array, Array: { Length: > 0 } shared } array)
        {
            return;
        }

        var unwanted = state.Dereference(Value);
        var (slots, count) = (shared, array.Elements.Length);
        for (var i = count - 1; i >= 0; i--)
        {
            if (!slots[i].Equals(in unwanted))
            {
                continue;
            }

            // The old array may belong to the brain itself, or to another variable.
            slots = slots == shared ? [.. shared] : slots;
            Array.Copy(slots, i + 1, slots, i, --count - i);
        }

        state.Values[variable] = new Value(slots, count, array.SubType);
    }
}
