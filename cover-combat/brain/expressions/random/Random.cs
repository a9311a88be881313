/*
 * Resolves both operands afresh on every call and passes them to Rng.Play, so either bound may
 * come from a variable or an expression.
 */
namespace Parapet.AI;

/// <summary>A random number between two others.</summary>
[Folder("Random")]
public sealed class Random : FloatExpression
{
    [ValueType(ValueType.Float)]
    public Value Min = 0f;

    [ValueType(ValueType.Float)]
    public Value Max = 1f;

    protected override float Measure(State state) => Rng.Play.Range(state.GetFloat(Min), state.GetFloat(Max));

    public override string GetText(Brain brain) => Call(brain, Min, Max);
}
