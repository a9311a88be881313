/*
 * Stores one float per graph parameter, at its index in the graph, and is shared by the layers, so
 * what one changes the next reads in the same step.
 */
namespace Backblast.Platform;

/// <summary>One animator's parameter values. Unknown names read as zero and ignore writes.</summary>
internal sealed class ParameterValues(AnimationGraph graph)
{
    private readonly float[] _values = [.. graph.Parameters.Select(parameter => parameter.Default)];
    private readonly AnimationParameter[] _trailing = [.. graph.Parameters.Where(each => each.Source is not null)];

    public float this[string name]
    {
        get => graph.IndexOfParameter(name) is >= 0 and var index ? _values[index] : 0;
        set
        {
            if (graph.IndexOfParameter(name) is >= 0 and var index && float.IsFinite(value))
            {
                _values[index] = value;
            }
        }
    }

    /// <summary>
    /// The gap shrinks by e^(-elapsed / dampTime): with both at 0.1, about 37% of it remains. An
    /// infinite elapsed leaves none, so the first step snaps trailing values to their sources.
    /// </summary>
    public void Damp(string name, float target, float dampTime, float elapsed) =>
        this[name] = dampTime > 0 ? float.Lerp(target, this[name], MathF.Exp(-elapsed / dampTime)) : target;

    public void AdvanceTrailing(float elapsed)
    {
        foreach (var parameter in _trailing)
        {
            Damp(parameter.Name, this[parameter.Source!], parameter.Lag, elapsed);
        }
    }

    public void ConsumeTriggers(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            var index = graph.IndexOfParameter(condition.Parameter);
            if (graph.Parameters[index].Kind == ParameterKind.Trigger)
            {
                // Cleared at once, so that layers advanced later in this step no longer find it
                // set.
                _values[index] = 0;
            }
        }
    }
}
