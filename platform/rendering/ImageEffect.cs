namespace Backblast.Platform;

/// <summary>
/// Changes the picture that the camera on the same object has drawn, before the cameras after it draw over it:
/// it keeps some of the picture it left the frame before, as eyes dazzled by a flash do, and tints what results.
/// </summary>
public sealed class ImageEffect : Component
{
    /// <summary>
    /// How much of the picture that the effect left the frame before shows over the new one, 0 to 1: 0 shows the
    /// new picture alone, and near 1 every picture fades out slowly over those after it.
    /// </summary>
    public float FrameBlending { get; set => field = Maths.Clamp01(value); }

    /// <summary>Multiplies the picture's colours, darkening or tinting it; white leaves them as they are.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the effect changes the picture at all.</summary>
    public bool ChangesPicture => FrameBlending > 0 || Tint.Rgb != Vector3.One;
}
