namespace Backblast.Platform;

/// <summary>What a state plays: a clip, or a tree that blends clips by parameters.</summary>
public abstract class Motion
{
    private protected Motion()
    {
    }

    /// <summary>Adds the clips that play under these parameters, sharing <paramref name="weight"/>.</summary>
    internal abstract void Collect(ParameterValues parameters, float weight, ClipMix mix);

    /// <summary>Checks every clip and parameter that the motion refers to.</summary>
    internal abstract void Check(GraphCheck check);

    /// <summary>Every clip that the motion may play.</summary>
    internal abstract IEnumerable<AnimationClip> Clips { get; }
}
