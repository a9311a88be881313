namespace Backblast.Platform;

/// <summary>What a sequence yields to pause itself. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isUnscaled) => (Duration, IsUnscaled) = (duration, isUnscaled);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    public static Wait Seconds(float seconds) => new(seconds, isUnscaled: false);

    /// <summary>A wait that ignores the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, isUnscaled: true);
}
