/*
 * Runs the one scan behind Max and Min: it reads each operand as a number and keeps the best,
 * while a subclass decides through Beats which of two numbers wins.
 */
namespace Parapet.AI;

/// <summary>The number that beats all the others; 0 without operands.</summary>
[Folder("Clamping")]
public abstract class ExtremeExpression : FloatExpression
{
    [ValueType(ValueType.Float), MinimumCount(2)]
    public Value[]? Values;

    public sealed override string GetText(Brain brain) => ListText(brain, Values);

    protected sealed override float Measure(State state)
    {
        var best = 0f;
        for (var i = 0; i < Values?.Length; i++)
        {
            var number = state.GetFloat(Values[i]);
            // The first number is taken without a contest, so the initial 0 cannot win: Max of -5
            // and -3 gives -3.
            if (i == 0 || Beats(number, best))
            {
                best = number;
            }
        }

        return best;
    }

    protected abstract bool Beats(float number, float best);
}
