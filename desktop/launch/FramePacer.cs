using static SDL.SDL3;

namespace Backblast.Desktop;

/// <summary>
/// Holds play to the pace that the display settings ask for: the screen's while showing a frame waits for it, else the
/// target frame rate, else 60 frames a second. Each frame then stands for the same time, as several scripts scale
/// their forces by the frame time.
/// </summary>
internal sealed class FramePacer
{
    public const int FramesPerSecond = 60;
    public const float FrameTime = 1f / FramesPerSecond;

    private const double NanosecondsPerSecond = 1e9;

    /// <summary>
    /// Frames within this share of the period count as exactly one, so that jitter does not show as judder.
    /// </summary>
    private const float Tolerance = 0.08f;

    private double _frameStart = Now;

    private static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>
    /// Has showing a frame wait for the screen, which stops tearing, where that keeps the program's own pace: where the
    /// screen refreshes at a whole multiple of 60 a second.
    /// </summary>
    public static void SyncWithScreen()
    {
        var refreshRate = Display.Current.RefreshRate;
        if (refreshRate >= FramesPerSecond && refreshRate % FramesPerSecond == 0)
        {
            Display.VerticalSync = refreshRate / FramesPerSecond;
        }
    }

    /// <summary>Waits until the next frame is due, and returns the seconds that it stands for.</summary>
    public float NextFrame()
    {
        var (period, isSynced) = Pace();

        // With the screen setting the pace this is only a backstop: a hidden window is not held back at all.
        var shortest = isSynced ? period * (1 - Tolerance / 2) : period;
        var wait = _frameStart + shortest - Now;
        if (wait > 0)
        {
            SDL_DelayPrecise((ulong)(wait * NanosecondsPerSecond));
        }

        var now = Now;
        var elapsed = (float)(now - _frameStart);
        _frameStart = now;
        return Math.Abs(elapsed - period) < period * Tolerance ? period : elapsed;
    }

    private static (float Period, bool IsSynced) Pace()
    {
        var (refreshes, refreshRate) = (Display.VerticalSync, Display.Current.RefreshRate);
        if (refreshes > 0 && refreshRate > 0)
        {
            return ((float)refreshes / refreshRate, true);
        }

        var target = Display.TargetFrameRate;
        return (1f / (target > 0 ? target : FramesPerSecond), false);
    }
}
