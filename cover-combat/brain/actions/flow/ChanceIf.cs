/*
 * Draws one random number per update and has Chance.Passes weigh it against the fraction to pick
 * the Yes or No edge.
 */
namespace Parapet.AI;

/// <summary>Branches by chance.</summary>
[Immediate, Success("Yes"), Failure("No")]
public sealed class ChanceIf : BaseAction
{
    [ValueType(ValueType.Float), NoFieldName]
    public Value Fraction = 0.5f;

    public override AIResult Update(State state, int layer, ref ActionState values)
    {
        var draw = Rng.Play.Value;
        return Chance.Passes(state.GetFloat(Fraction), draw) ? AIResult.SuccessOrHold() : AIResult.FailureOrHold();
    }
}
