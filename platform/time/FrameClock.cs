/*
 * Keeps a scaled frame time and a fixed time that follows it in whole steps. After BeginFrame,
 * TryBeginFixedStep is called until it returns false, with EndFixedStep closing each step. During
 * a step, Delta and Now give the step's values instead of the frame's.
 */
namespace Backblast.Platform;

/// <summary>Turns real frame times into scaled frame times and fixed steps.</summary>
internal sealed class FrameClock
{
    /// <summary>Slack for sums of frame times, so that sixty frames of 1/60 s make a second.</summary>
    public const double Tolerance = 1e-5; // seconds

    private const float LongestFrame = 0.1f; // seconds

    private double _frameTime;
    private double _fixedTime;
    private float _frameDelta;
    private float _fixedStep;

    public float Scale { get; set; } = 1f;

    public bool IsHeld { get; set; }

    public float FixedDelta { get; set; } = 0.02f;

    public int Frame { get; private set; }

    public bool InFixedStep { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double UnscaledNow { get; private set; }

    public double SceneLoadedAt { get; set; }

    public float Delta => InFixedStep ? _fixedStep : _frameDelta;

    public double Now => InFixedStep ? _fixedTime : _frameTime;

    /// <summary>
    /// Tolerance can let the fixed time run slightly ahead, and clamping turns that negative share
    /// into 0.
    /// </summary>
    public float FixedBlend => Maths.Clamp01((float)((_frameTime - _fixedTime) / FixedDelta));

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledDelta = realSeconds > 0f ? MathF.Min(realSeconds, LongestFrame) : 0f;
        UnscaledNow += UnscaledDelta;
        _frameDelta = IsHeld ? 0f : UnscaledDelta * Scale;
        _frameTime += _frameDelta;
    }

    public bool TryBeginFixedStep()
    {
        // With steps of 0.02, a first frame of 0.05 gets two steps; the 0.01 left over carries
        // into the next frame.
        if (_fixedTime + FixedDelta > _frameTime + Tolerance)
        {
            return false;
        }

        _fixedStep = FixedDelta;
        _fixedTime += _fixedStep;
        InFixedStep = true;
        return true;
    }

    public void EndFixedStep() => InFixedStep = false;
}
