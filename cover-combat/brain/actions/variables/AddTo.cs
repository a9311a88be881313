namespace Parapet.AI;

/// <summary>Appends a value to the array in a variable. Anything but an array counts as an empty one.</summary>
[Folder("Array")]
public sealed class AddTo : VariableAction
{
    public AddTo() { }

    public AddTo(int variable) => Variable.ID = variable;

    protected override void Change(State state, int variable)
    {
        var added = state.Dereference(Value);
        var old = state.GetValue(variable);

        // Always a new array: the old one may belong to the brain itself, or to another variable.
        Value[] elements = old.Type == ValueType.Array ? [.. old.Elements, added] : [added];
        state.Values[variable] = new Value(elements, elements.Length, added.Type);
    }
}
