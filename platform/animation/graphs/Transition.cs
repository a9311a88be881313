namespace Backblast.Platform;

/// <summary>A way into the state <paramref name="Target"/>, taken when all its conditions hold.</summary>
/// <param name="Target">The name of a state of the same layer.</param>
/// <param name="Fade">Seconds of cross-fade.</param>
/// <param name="Conditions">Triggers among them are used up.</param>
public sealed record Transition(string Target, float Fade, params Condition[] Conditions)
{
    /// <summary>The normalised time that the state being left must have reached.</summary>
    public float ExitTime { get; init; }

    /// <summary>Whether the transition may start its target over while that is the current state.</summary>
    public bool Restarts { get; init; }

    internal bool IsOpen(in StateInfo state, ParameterValues parameters)
    {
        if (state.NormalizedTime < ExitTime || (!Restarts && state.Name == Target))
        {
            return false;
        }

        foreach (var condition in Conditions)
        {
            if (!condition.Holds(parameters))
            {
                return false;
            }
        }

        return true;
    }
}
