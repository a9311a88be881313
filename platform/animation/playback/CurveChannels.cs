namespace Backblast.Platform;

/// <summary>
/// The parameters that the curves of one animator's clips drive, and the layers that drive each: those with a clip
/// that carries the curve. Looked for again only when the clips change.
/// </summary>
internal sealed class CurveChannels(AnimationGraph graph)
{
    private bool[][] _byLayer = [];
    private ClipOverrides? _overrides;
    private int _version;
    private bool _isKnown;

    /// <summary>The parameters, each once, that some clip's curve names.</summary>
    public string[] Names { get; private set; } = [];

    /// <summary>What each parameter reads while no layer drives it.</summary>
    public float[] Defaults { get; private set; } = [];

    public bool Drives(int layer, int channel) => _byLayer[layer][channel];

    public void Refresh(ClipOverrides? overrides)
    {
        if (_isKnown && overrides == _overrides && (overrides is null || overrides.Version == _version))
        {
            return;
        }

        (_isKnown, _overrides, _version) = (true, overrides, overrides?.Version ?? 0);
        var layerClips = graph.Layers
            .Select(layer => layer.States.SelectMany(state => state.Motion?.Clips ?? []).Select(Resolve).ToArray())
            .ToArray();
        Names = [.. layerClips
            .SelectMany(clips => clips.SelectMany(clip => clip.Curves))
            .Select(curve => curve.Parameter)
            .Where(name => graph.IndexOfParameter(name) >= 0)
            .Distinct()];
        Defaults = [.. Names.Select(name => graph.Parameters[graph.IndexOfParameter(name)].Default)];
        _byLayer = [.. layerClips.Select(clips => Names
            .Select(name => clips.Any(clip => clip.Curves.Any(curve => curve.Parameter == name)))
            .ToArray())];
    }

    private AnimationClip Resolve(AnimationClip clip) => _overrides?.Resolve(clip) ?? clip;
}
