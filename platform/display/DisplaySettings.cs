namespace Backblast.Platform;

/// <summary>The live world's display, and what scripts have asked of the pace of frames and of the quality.</summary>
internal sealed class DisplaySettings
{
    private static readonly WorldLocal<DisplaySettings> Live = new(() => new DisplaySettings());

    public static DisplaySettings Current => Live.Value;

    public IDisplay Device { get; set; } = new HeadlessDisplay();

    public int TargetFrameRate { get; set; } = Display.NoTargetFrameRate;

    public int QualityLevel { get; set; }
}
