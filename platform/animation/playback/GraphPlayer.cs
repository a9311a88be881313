namespace Backblast.Platform;

/// <summary>One animator's run of a graph: its parameters and the state of each layer.</summary>
internal sealed class GraphPlayer
{
    private readonly string? _mirrorParameter;
    private readonly LayerPlayer[] _layers;
    private readonly PoseMixer _mixer;
    private bool _hasStarted;

    public GraphPlayer(Animator animator, AnimationGraph graph)
    {
        Layers = graph.Layers;
        _mirrorParameter = graph.MirrorParameter;
        Parameters = new ParameterValues(graph);
        _layers = [.. graph.Layers.Select((layer, index) => new LayerPlayer(animator, layer, index, Parameters))];
        _mixer = new PoseMixer(graph);
    }

    public ParameterValues Parameters { get; }

    /// <summary>The graph's layers, as they were when play began.</summary>
    public IReadOnlyList<AnimationLayer> Layers { get; }

    /// <summary>The root's travel in the last step, in the object's frame, and its turn to the right in degrees.</summary>
    public (Vector3 Travel, float Turn) RootMotion
    {
        get
        {
            var (travel, turn) = _layers[0].RootMotion;
            var side = 1 - 2 * Mirror;
            return (travel * new Vector3(side, 1, 1), turn * side);
        }
    }

    private float Mirror => _mirrorParameter is null ? 0 : Maths.Clamp01(Parameters[_mirrorParameter]);

    public LayerPlayer? Layer(int index) => index >= 0 && index < _layers.Length ? _layers[index] : null;

    /// <summary>Asks the layer, or with a negative index the first layer that has the state, to enter it.</summary>
    public void Request(string state, float fade, bool byLength, float time, int layer)
    {
        if (layer >= 0)
        {
            Layer(layer)?.Request(state, fade, byLength, time);
            return;
        }

        foreach (LayerPlayer each in _layers)
        {
            if (each.Request(state, fade, byLength, time))
            {
                return;
            }
        }
    }

    public void Advance(float elapsed)
    {
        Parameters.AdvanceTrailing(_hasStarted ? elapsed : float.PositiveInfinity);
        _hasStarted = true;
        foreach (LayerPlayer layer in _layers)
        {
            layer.Advance(elapsed);
        }
    }

    /// <summary>Gives the pose of this step, and the parameters that the clips' curves drive their values.</summary>
    public ReadOnlySpan<BonePose> MixPose(ClipOverrides? overrides) => _mixer.Mix(_layers, Mirror, Parameters, overrides);

    public void Stop()
    {
        _hasStarted = false;
        foreach (LayerPlayer layer in _layers)
        {
            layer.Stop();
        }
    }
}
