/*
 * Stores the dereferenced value, not the reference, so a later assignment to the source variable
 * does not carry over.
 */
namespace Parapet.AI;

/// <summary>Gives a variable a value.</summary>
public sealed class SetValue : VariableAction
{
    public SetValue() { }

    public SetValue(int variable) => Variable.ID = variable;

    protected override void Change(State state, int variable) => state.Values[variable] = state.Dereference(Value);
}
