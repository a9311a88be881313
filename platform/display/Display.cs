namespace Backblast.Platform;

/// <summary>
/// What scripts can ask of the screen and the window, and of the pace of frames. The program's window takes over when
/// it shows the live world; until then, and without a window, a <see cref="HeadlessDisplay"/> stands in.
/// </summary>
public static class Display
{
    /// <summary>What <see cref="TargetFrameRate"/> reads when nothing has set it.</summary>
    public const int NoTargetFrameRate = -1;

    /// <summary>The most refreshes that showing a frame can wait for; more are taken as this many.</summary>
    public const int LongestVerticalSync = 4;

    /// <summary>The display that the live world is shown on.</summary>
    public static IDisplay Device => DisplaySettings.Current.Device;

    /// <inheritdoc cref="IDisplay.Resolutions"/>
    public static IReadOnlyList<Resolution> Resolutions => Device.Resolutions;

    /// <inheritdoc cref="IDisplay.Current"/>
    public static Resolution Current => Device.Current;

    /// <inheritdoc cref="IDisplay.Native"/>
    public static Resolution Native => Device.Native;

    /// <summary>How the game is shown. Setting it changes the mode alone (<see cref="IDisplay.SetMode"/>).</summary>
    public static WindowMode Mode
    {
        get => Device.Mode;
        set => Device.SetMode(Known(value));
    }

    /// <inheritdoc cref="IDisplay.VerticalSync"/>
    public static int VerticalSync
    {
        get => Device.VerticalSync;
        set => Device.VerticalSync = value;
    }

    /// <summary>
    /// The frames a second that the program holds to while showing a frame does not wait for the screen; 0 or less
    /// leaves the program's own pace, 60 a second.
    /// </summary>
    public static int TargetFrameRate
    {
        get => DisplaySettings.Current.TargetFrameRate;
        set => DisplaySettings.Current.TargetFrameRate = value;
    }

    /// <inheritdoc cref="IDisplay.SetResolution"/>
    public static void SetResolution(int width, int height, WindowMode mode, int refreshRate = 0) =>
        Device.SetResolution(width, height, Known(mode), Math.Max(refreshRate, 0));

    /// <summary>Has the live world shown on a display, which then tells the quality level it draws at.</summary>
    public static void Use(IDisplay display)
    {
        var settings = DisplaySettings.Current;
        settings.Device = display;
        settings.QualityLevel = Math.Max(0, IndexOf(display.Quality));
    }

    private static WindowMode Known(WindowMode mode) => Enum.IsDefined(mode)
        ? mode
        : throw new ArgumentOutOfRangeException(nameof(mode), mode, "There is no such window mode.");

    private static int IndexOf(QualityLevel level)
    {
        for (var i = 0; i < Quality.Levels.Count; i++)
        {
            if (Quality.Levels[i] == level)
            {
                return i;
            }
        }

        return -1;
    }
}
