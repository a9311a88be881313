namespace Backblast.Content;

/// <summary>Something that a wave holds: soldiers, a tower and its gunners, or a thing to break.</summary>
public abstract record WaveItem((float X, float Z) At)
{
    /// <summary>Where it stands, on the ground.</summary>
    public Vector3 Position => new(At.X, 0, At.Z);

    /// <summary>How far it reaches from <see cref="Position"/>, for keeping the ground about it clear.</summary>
    internal virtual float Reach => 3f;

    /// <summary>Builds the item.</summary>
    /// <param name="level">The level's root, whose objects stand from the start.</param>
    /// <param name="wave">Where the wave's fighters wait until they are released.</param>
    internal abstract void Build(LevelBuild build, SceneObject level, SceneObject wave);
}
