namespace Backblast.Platform;

/// <summary>
/// Clips that play in place of a graph's own on one animator. Each clip of the graph is a slot, known by the clip's
/// name. Changes show from the next animation step, in mid play, and leave states, times and parameters as they are.
/// </summary>
public sealed class ClipOverrides
{
    private readonly AnimationClip[] _slots;
    private readonly AnimationClip?[] _clips;
    private readonly Dictionary<AnimationClip, AnimationClip> _replacements = [];

    public ClipOverrides(AnimationGraph graph)
    {
        Graph = graph;
        _slots = [.. graph.Layers.SelectMany(layer => layer.States).SelectMany(StateClips).Distinct()];
        _clips = new AnimationClip?[_slots.Length];
    }

    public AnimationGraph Graph { get; }

    /// <summary>How many slots there are: one for each clip of the graph.</summary>
    public int Count => _slots.Length;

    /// <summary>Counts the changes, so that what depends on the clips knows when to look again.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// The clip that plays in the first slot of this name; null for the graph's own. An unknown name reads as null
    /// and ignores writes, and null gives the slot its own clip back.
    /// </summary>
    /// <exception cref="ArgumentException">The clip was made for another rig.</exception>
    public AnimationClip? this[string slot]
    {
        get => IndexOf(slot) is >= 0 and var index ? _clips[index] : null;
        set
        {
            if (IndexOf(slot) is >= 0 and var index)
            {
                Replace(index, value);
            }
        }
    }

    /// <summary>Fills a list, cleared first, with each slot's own clip and the clip that plays in its place.</summary>
    public void GetOverrides(List<KeyValuePair<AnimationClip, AnimationClip?>> overrides)
    {
        overrides.Clear();
        for (var i = 0; i < _slots.Length; i++)
        {
            overrides.Add(new(_slots[i], _clips[i]));
        }
    }

    /// <summary>Gives each slot in the list, named by its own clip, the clip beside it. Other clips are ignored.</summary>
    /// <exception cref="ArgumentException">A clip was made for another rig.</exception>
    public void ApplyOverrides(IReadOnlyList<KeyValuePair<AnimationClip, AnimationClip?>> overrides)
    {
        foreach (var (slot, clip) in overrides)
        {
            if (Array.IndexOf(_slots, slot) is >= 0 and var index)
            {
                Replace(index, clip);
            }
        }
    }

    /// <summary>The clip that plays for one of the graph's own.</summary>
    internal AnimationClip Resolve(AnimationClip clip) => _replacements.GetValueOrDefault(clip, clip);

    private static IEnumerable<AnimationClip> StateClips(AnimationState state) => state.Motion?.Clips ?? [];

    private int IndexOf(string slot)
    {
        for (var i = 0; i < _slots.Length; i++)
        {
            if (_slots[i].Name == slot)
            {
                return i;
            }
        }

        return -1;
    }

    private void Replace(int index, AnimationClip? clip)
    {
        if (clip is not null && clip.Rig != Graph.Rig)
        {
            throw new ArgumentException($"Clip \"{clip.Name}\" was made for another rig than graph \"{Graph.Name}\".");
        }

        if (_clips[index] == clip)
        {
            return;
        }

        _clips[index] = clip;
        if (clip is null)
        {
            _replacements.Remove(_slots[index]);
        }
        else
        {
            _replacements[_slots[index]] = clip;
        }

        Version++;
    }
}
