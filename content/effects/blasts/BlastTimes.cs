namespace Backblast.Content;

/// <summary>The beats, in seconds after a blast, that its sight, its sound and the bodies it throws all keep to.</summary>
internal static class BlastTimes
{
    /// <summary>An implosion stops pulling and snaps shut.</summary>
    public const float Collapse = 0.8f;

    /// <summary>The blast's own <see cref="ExplodeOthers.delay"/>.</summary>
    public const int Delay = 1;

    /// <summary>A gravity blast lets go, just as it gives loose bodies their weight back.</summary>
    public const float Drop = Delay * 1.5f;

    /// <summary>What it dropped reaches the ground.</summary>
    public const float Landing = Drop + 0.25f;
}
