namespace Backblast.Platform;

/// <summary>What objects and components share: an identity, and an end.</summary>
public abstract class SceneItem
{
    private protected SceneItem()
    {
    }

    /// <summary>
    /// Never 0 or -1. Items of a scene are numbered upward as they join it, the same in every run; all others read -2.
    /// </summary>
    public int Id { get; internal set; } = -2;

    /// <summary>A destroyed item keeps its plain fields but takes no further part. See <see cref="Existence.Exists"/>.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>False for a template, and for an item whose scene is still being assembled.</summary>
    internal bool IsInScene => Id > 0;

    /// <summary>Destroys the item at the end of this frame, or of the frame in which a delay in scaled time runs out.</summary>
    public void Destroy(float delay = 0f)
    {
        if (IsInScene && !IsDestroyed)
        {
            World.Current.Graph.DestroyAt(World.Current.Clock.Now + delay, this);
        }
    }

    /// <summary>
    /// Destroys the item before this returns: its disable and destroy callbacks run, and from then on it no longer
    /// exists and no search finds it. Any callback may call it, the item's own included. As with <see cref="Destroy"/>,
    /// a template is left alone.
    /// </summary>
    public void DestroyNow()
    {
        if (IsInScene && !IsDestroyed)
        {
            TearDown();
        }
    }

    /// <summary>Runs the item's last callbacks and takes it out of the scene.</summary>
    internal abstract void TearDown();
}
