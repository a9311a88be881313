namespace Backblast.Platform;

/// <summary>
/// What a sequence yields to pause itself. Every wait lasts at least until the next frame, but for
/// <see cref="EndOfFrame"/>.
/// </summary>
public readonly struct Wait
{
    private Wait(float duration, bool isUnscaled, bool isAtFrameEnd = false) =>
        (Duration, IsUnscaled, IsAtFrameEnd) = (duration, isUnscaled, isAtFrameEnd);

    public static Wait NextFrame => default;

    /// <summary>
    /// Lasts until the frame has been drawn, just before the settings are saved and a requested scene loads. Yielded
    /// while that point is being reached, it lasts until the end of the next frame.
    /// </summary>
    public static Wait EndOfFrame => new(0f, isUnscaled: true, isAtFrameEnd: true);

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    internal bool IsAtFrameEnd { get; }

    public static Wait Seconds(float seconds) => new(seconds, isUnscaled: false);

    /// <summary>A wait that ignores the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, isUnscaled: true);
}
