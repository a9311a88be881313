/*
 * Resolves the operand at run time and lets its kind choose between the animator's bool and float
 * setters.
 */
namespace Parapet.AI;

/// <summary>Sets a flag or a number of the character's animator.</summary>
[Folder("Animator")]
public sealed class SetAnimatorValue : InstantAction
{
    [ValueType(ValueType.Text)]
    public Value Name = "";

    public Value Value = 0f;

    protected override void Run(State state, int layer)
    {
        if (state.Animator is not { } animator)
        {
            return;
        }

        // The kind can be told only after dereferencing, as the operand may be a reference. Values
        // of other kinds are ignored.
        var value = state.Dereference(Value);
        if (value.Type == ValueType.Boolean)
        {
            animator.SetBool(state.GetText(Name), value.Bool);
        }
        else if (value.Type == ValueType.Float)
        {
            animator.SetFloat(state.GetText(Name), value.Float);
        }
    }
}
