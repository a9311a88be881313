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
        _mirrorParameter = graph.MirrorParameter;
        Parameters = new ParameterValues(graph);
        _layers = [.. graph.Layers.Select((layer, index) => new LayerPlayer(animator, layer, index, Parameters))];
        _mixer = new PoseMixer(graph);
    }

    public ParameterValues Parameters { get; }

    /// <summary>The root's travel in the last step, in the object's frame.</summary>
    public Vector3 Travel => _layers[0].Travel * new Vector3(1 - 2 * Mirror, 1, 1);

    private float Mirror => _mirrorParameter is null ? 0 : Maths.Clamp01(Parameters[_mirrorParameter]);

    public LayerPlayer? Layer(int index) => index >= 0 && index < _layers.Length ? _layers[index] : null;

    public void Request(string state, float fade, float time)
    {
        foreach (LayerPlayer layer in _layers)
        {
            if (layer.Request(state, fade, time))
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

    public ReadOnlySpan<BonePose> MixPose() => _mixer.Mix(_layers, Mirror);

    public void Stop()
    {
        _hasStarted = false;
        foreach (LayerPlayer layer in _layers)
        {
            layer.Stop();
        }
    }
}
