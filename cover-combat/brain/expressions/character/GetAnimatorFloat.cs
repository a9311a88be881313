/*
 * Resolves the name to text and asks the state's animator for that number; without an animator the
 * result is 0.
 */
namespace Parapet.AI;

/// <summary>A number of the character's animator.</summary>
[Folder("Animator")]
public sealed class GetAnimatorFloat : FloatExpression
{
    [ValueType(ValueType.Text)]
    public Value Name = "";

    protected override float Measure(State state) => state.Animator?.GetFloat(state.GetText(Name)) ?? 0;

    public override string GetText(Brain brain) => Call(brain, Name);
}
