namespace Backblast.Platform;

/// <summary>
/// The screen that the game is shown on, and the window on it: what the window offers, and what scripts can ask of it.
/// The program's window is one; <see cref="HeadlessDisplay"/> stands in where there is none.
/// </summary>
public interface IDisplay
{
    /// <summary>
    /// The resolutions that the screen can be switched to, from the smallest to the largest, and of one size from the
    /// lowest refresh rate up.
    /// </summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    /// <summary>The resolution that the screen is at: the desktop's, unless the game has the screen to itself.</summary>
    Resolution Current { get; }

    /// <summary>The screen's own resolution, which the desktop has.</summary>
    Resolution Native { get; }

    WindowMode Mode { get; }

    /// <summary>How many refreshes of the screen showing a frame waits for; 0 shows it at once.</summary>
    /// <remarks>A display that cannot wait refuses a count above 0, and then reads 0.</remarks>
    int VerticalSync { get; set; }

    /// <summary>The quality level that the world is drawn at.</summary>
    QualityLevel Quality { get; set; }

    /// <summary>
    /// Shows the game in a mode. In exclusive full screen the screen takes the supported resolution closest to
    /// the size and refresh rate asked for; a full-screen window has the screen's own size, and takes the size asked
    /// for when it becomes a window again; a window takes the size asked for.
    /// </summary>
    /// <param name="refreshRate">In hertz, or 0 for the screen's own.</param>
    void SetResolution(int width, int height, WindowMode mode, int refreshRate);

    /// <summary>
    /// Changes the mode alone: a window takes the size it had as a window last, and exclusive full screen the
    /// resolution closest to the picture's size now.
    /// </summary>
    void SetMode(WindowMode mode);
}
