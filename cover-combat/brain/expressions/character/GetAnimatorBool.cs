/*
 * Resolves the name to text and asks the state's animator for that flag; without an animator the
 * result is false.
 */
namespace Parapet.AI;

/// <summary>A flag of the character's animator.</summary>
[Folder("Animator")]
public sealed class GetAnimatorBool : BooleanExpression
{
    [ValueType(ValueType.Text)]
    public Value Name = "";

    protected override bool Test(State state) => state.Animator?.GetBool(state.GetText(Name)) ?? false;

    public override string GetText(Brain brain) => Call(brain, Name);
}
