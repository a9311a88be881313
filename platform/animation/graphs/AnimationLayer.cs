namespace Backblast.Platform;

/// <summary>
/// A state machine that poses some of a rig's bones over the layers before it. It starts in its first state.
/// </summary>
public sealed class AnimationLayer(string name, params AnimationState[] states)
{
    public string Name => name;

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>The bones that the layer poses, each with all that hangs from it. Empty means every bone.</summary>
    public string[] Mask { get; init; } = [];

    /// <summary>
    /// Whether the masked bones keep the facing that their clips give them, however the layers below turn their
    /// parents: an aiming trunk stays on target above swinging hips.
    /// </summary>
    public bool KeepsFacing { get; init; }

    /// <summary>Whether the layer has a pass of its own in which <see cref="IIkReceiver"/>s set goals.</summary>
    public bool IkPass { get; init; }

    /// <summary>The weight that an animator starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Transitions out of any state. They are tried before the state's own.</summary>
    public Transition[] FromAnyState { get; init; } = [];

    internal int IndexOf(string state)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i].Name == state)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The indices of the bones that the layer poses.</summary>
    internal int[] SelectBones(Rig rig)
    {
        var selected = new List<int>();
        for (var i = 0; i < rig.Bones.Length; i++)
        {
            if (Mask.Length == 0 || Mask.Contains(rig.Bones[i].Name) || selected.Contains(rig.Bones[i].Parent))
            {
                selected.Add(i);
            }
        }

        return [.. selected];
    }

    internal void Check(GraphCheck graph)
    {
        var check = graph.Within($"layer \"{name}\"");
        check.Require(states.Length > 0, "there are no states");
        foreach (var bone in Mask)
        {
            check.Require(check.Rig.IndexOf(bone) >= 0, $"there is no bone \"{bone}\"");
        }

        Check(FromAnyState, check);
        foreach (var state in states)
        {
            var inState = check.Within($"state \"{state.Name}\"");
            inState.Require(states[IndexOf(state.Name)] == state, "the name is used twice");
            state.Check(inState);
            Check(state.Transitions, inState);
        }
    }

    private void Check(Transition[] transitions, GraphCheck check)
    {
        foreach (var transition in transitions)
        {
            check.Require(IndexOf(transition.Target) >= 0, $"there is no state \"{transition.Target}\"");
            foreach (var condition in transition.Conditions)
            {
                check.Parameter(condition.Parameter);
            }
        }
    }
}
