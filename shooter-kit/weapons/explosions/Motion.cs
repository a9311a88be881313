namespace Tamblor.Brask.Scripts;

/// <summary>
/// The blur that a flash puts on a player's camera: the shutter blurs each image along its motion, and the frame
/// blending mixes it with the images before. With both at 0 the image passes unchanged.
/// </summary>
public sealed class Motion : Component
{
    private const float FullShutter = 360; // degrees
    private const int FullSamples = 10;
    private const float FullBlending = 1;

    private float _shutterAngle = FullShutter;
    private int _sampleCount = FullSamples;
    private float _frameBlending = FullBlending;

    /// <summary>Degrees of the rotary shutter.</summary>
    public float shutterAngle
    {
        get => _shutterAngle;
        set => _shutterAngle = value;
    }

    /// <summary>Blur samples.</summary>
    public int sampleCount
    {
        get => _sampleCount;
        set => _sampleCount = value;
    }

    /// <summary>Strength of the blending with earlier frames.</summary>
    public float frameBlending
    {
        get => _frameBlending;
        set => _frameBlending = value;
    }

    /// <summary>Back to the full blur of a fresh flash.</summary>
    public void Restore() => (shutterAngle, sampleCount, frameBlending) = (FullShutter, FullSamples, FullBlending);
}
