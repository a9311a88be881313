using System.Collections.Frozen;

namespace Backblast.Platform;

/// <summary>The parameters and layered state machines that animate one rig. Many animators share one graph.</summary>
public sealed class AnimationGraph : IAsset
{
    private readonly FrozenDictionary<string, int> _parameterIndices;

    /// <param name="name">Names the graph in error messages.</param>
    /// <param name="rig">The rig that every clip was made for.</param>
    /// <param name="parameters">All that the layers refer to.</param>
    /// <param name="layers">From the bottom up. Only the first moves the root.</param>
    /// <param name="mirrorParameter">At 1, a person's pose and root motion swap left and right.</param>
    /// <exception cref="InvalidGraphException">A clip, state, bone or parameter is missing.</exception>
    public AnimationGraph(
        string name,
        Rig rig,
        AnimationParameter[] parameters,
        AnimationLayer[] layers,
        string? mirrorParameter = null)
    {
        Name = name;
        Rig = rig;
        Parameters = parameters;
        Layers = layers;
        MirrorParameter = mirrorParameter;
        _parameterIndices = parameters.Index().ToFrozenDictionary(entry => entry.Item.Name, entry => entry.Index);
        Check(new GraphCheck(this, $"Graph \"{name}\""));
    }

    public string Name { get; }

    public Rig Rig { get; }

    public IReadOnlyList<AnimationParameter> Parameters { get; }

    public IReadOnlyList<AnimationLayer> Layers { get; }

    public string? MirrorParameter { get; }

    /// <summary>A graph that only plays one clip.</summary>
    public static AnimationGraph Playing(AnimationClip clip) =>
        new(clip.Name, clip.Rig, [], [new AnimationLayer("Base", new AnimationState(clip.Name, clip))]);

    internal int IndexOfParameter(string name) => _parameterIndices.TryGetValue(name, out var index) ? index : -1;

    private void Check(GraphCheck check)
    {
        check.Require(Layers.Count > 0, "there are no layers");
        check.Require(MirrorParameter is null || Rig.IsHuman, "only a person can be mirrored");
        check.Parameter(MirrorParameter);
        foreach (var parameter in Parameters)
        {
            check.Require(Parameters.Count(other => other.Name == parameter.Name) == 1,
                $"parameter \"{parameter.Name}\" is declared twice");
            check.Parameter(parameter.Source);
        }

        foreach (var layer in Layers)
        {
            layer.Check(check);
        }
    }
}
