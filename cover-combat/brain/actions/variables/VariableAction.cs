namespace Parapet.AI;

/// <summary>Changes one of the character's variables; without a variable it does nothing.</summary>
public abstract class VariableAction : InstantAction
{
    [NoFieldName]
    public VariableReference Variable;

    public Value Value;

    protected sealed override void Run(State state, int layer)
    {
        if (Variable.ID > 0)
        {
            Change(state, Variable.ID);
        }
    }

    protected abstract void Change(State state, int variable);
}
