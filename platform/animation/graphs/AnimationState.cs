namespace Backblast.Platform;

/// <summary>One state of a layer: what it plays, who is told about it, and the ways out of it.</summary>
public sealed class AnimationState
{
    public AnimationState(string name, Motion motion)
    {
        Name = name;
        Motion = motion ?? throw new InvalidGraphException($"State \"{name}\": its clip is missing.");
    }

    /// <summary>A state that plays nothing, so that the layers below show through. A pass lasts one second.</summary>
    public AnimationState(string name) => Name = name;

    public string Name { get; }

    public Motion? Motion { get; }

    /// <summary>A parameter that scales the speed of play.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Whether the state hides the layers above its own. Their states go on running.</summary>
    public bool HidesUpperLayers { get; init; }

    public StateBehaviour[] Behaviours { get; init; } = [];

    /// <summary>The ways out; the first that is open is taken.</summary>
    public Transition[] Transitions { get; init; } = [];

    internal void Check(GraphCheck check)
    {
        Motion?.Check(check);
        check.Parameter(SpeedParameter);
    }
}
