namespace Parapet.AI;

/// <summary>True on a fraction of its evaluations.</summary>
[Folder("Random")]
public sealed class Chance : BooleanExpression
{
    [ValueType(ValueType.Float)]
    public Value Fraction = 0.5f;

    /// <summary>Whether a draw from 0 to 1 passes; none passes a fraction of 0.</summary>
    internal static bool Passes(float fraction, float draw) => draw + float.Epsilon <= fraction;

    protected override bool Test(State state) => Passes(state.GetFloat(Fraction), Rng.Play.Value);

    public override string GetText(Brain brain) => Call(brain, Fraction);
}
