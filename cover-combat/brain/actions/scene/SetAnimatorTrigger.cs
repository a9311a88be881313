namespace Parapet.AI;

/// <summary>Sets a trigger of the character's animator.</summary>
[Folder("Animator")]
public sealed class SetAnimatorTrigger : InstantAction
{
    [ValueType(ValueType.Text)]
    public Value Name = "";

    protected override void Run(State state, int layer) => state.Animator?.SetTrigger(state.GetText(Name));
}
