using static SDL.SDL3;

namespace Backblast.Desktop;

/// <summary>Holds play to 60 frames a second, as several scripts scale their forces by the frame time.</summary>
/// <param name="isSynced">Whether showing a frame already waits for the display.</param>
internal sealed class FramePacer(bool isSynced)
{
    public const int FramesPerSecond = 60;
    public const float FrameTime = 1f / FramesPerSecond;

    private const double NanosecondsPerSecond = 1e9;

    /// <summary>
    /// Frames within this share of the period count as exactly one, so that jitter does not show as judder.
    /// </summary>
    private const float Tolerance = 0.08f;

    // With the display setting the pace this is only a backstop: a hidden window is not held back at all.
    private readonly double _shortestFrame = isSynced ? FrameTime * (1 - Tolerance / 2) : FrameTime;
    private double _frameStart = Now;

    private static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>Waits until the next frame is due, and returns the seconds that it stands for.</summary>
    public float NextFrame()
    {
        var wait = _frameStart + _shortestFrame - Now;
        if (wait > 0)
        {
            SDL_DelayPrecise((ulong)(wait * NanosecondsPerSecond));
        }

        var now = Now;
        var elapsed = (float)(now - _frameStart);
        _frameStart = now;
        return Math.Abs(elapsed - FrameTime) < FrameTime * Tolerance ? FrameTime : elapsed;
    }
}
