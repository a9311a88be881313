namespace Backblast.Content;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal struct ResonantFilter
{
    private float _tuning;
    private float _gain;
    private float _bandState;
    private float _lowState;

    /// <param name="cycles">The frequency as a share of the sample rate.</param>
    /// <param name="sharpness">The frequency over the width of the band that passes.</param>
    public void Tune(float cycles, float sharpness)
    {
        _tuning = MathF.Tan(MathF.PI * MathF.Min(cycles, 0.45f));
        _gain = 1f / (1f + _tuning * (_tuning + 1f / sharpness));
    }

    public (float Low, float Band) Pass(float sample)
    {
        var band = _gain * (_bandState + _tuning * (sample - _lowState));
        var low = _lowState + _tuning * band;
        (_bandState, _lowState) = (2f * band - _bandState, 2f * low - _lowState);
        return (low, band);
    }
}
