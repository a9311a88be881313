/*
 * Draws a new random number on each evaluation, lets Chance.Passes compare it with the fraction
 * and dereferences the operand that the outcome selects.
 */
namespace Parapet.AI;

/// <summary>One of two values, by chance. Only the chosen one is evaluated.</summary>
[Folder("Random")]
public sealed class ChanceConditional : BaseExpression
{
    [ValueType(ValueType.Float)]
    public Value Chance = 0.5f;

    /// <summary>
    /// Chosen when the draw passes: with a chance of 0.5, a draw of 0.3 picks this and a draw of
    /// 0.7 picks IfLesser.
    /// </summary>
    public Value IfGreater;

    public Value IfLesser;

    public override Value Evaluate(int id, State state)
    {
        var draw = Rng.Play.Value;
        // The AI prefix is needed because the Chance field hides the class of the same name.
        return state.Dereference(AI.Chance.Passes(state.GetFloat(Chance), draw) ? IfGreater : IfLesser);
    }

    public override ValueType GetReturnType(Brain brain) => brain.GetValueType(IfGreater);

    public override string GetText(Brain brain) =>
        $"{Chance.GetText(brain)} ? {IfGreater.GetText(brain)} : {IfLesser.GetText(brain)}";
}
