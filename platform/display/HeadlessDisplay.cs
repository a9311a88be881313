namespace Backblast.Platform;

/// <summary>
/// Stands in for a screen where there is no window. It does what it is asked at once and refuses nothing, and the
/// picture's size (<see cref="Screen"/>) follows.
/// </summary>
/// <param name="resolutions">What the screen offers, from the smallest; by default four sizes at 60 Hz.</param>
/// <param name="native">The desktop's resolution; by default the largest that the screen offers.</param>
public sealed class HeadlessDisplay(IReadOnlyList<Resolution>? resolutions = null, Resolution? native = null)
    : IDisplay
{
    private Resolution _exclusive;
    private (int Width, int Height) _windowed = (Screen.Width, Screen.Height);

    public IReadOnlyList<Resolution> Resolutions { get; } = resolutions ??
    [
        new(1024, 768, 60), new(1280, 720, 60), new(1600, 900, 60), new(1920, 1080, 60),
    ];

    public Resolution Native => native ?? (Resolutions is [.., var largest] ? largest : default);

    public Resolution Current => Mode == WindowMode.ExclusiveFullScreen ? _exclusive : Native;

    public WindowMode Mode { get; private set; } = WindowMode.Windowed;

    public int VerticalSync { get; set => field = Math.Clamp(value, 0, Display.LongestVerticalSync); }

    public QualityLevel Quality { get; set; } = Platform.Quality.Levels[0];

    public void SetResolution(int width, int height, WindowMode mode, int refreshRate)
    {
        if (mode == WindowMode.ExclusiveFullScreen)
        {
            if (Mode == WindowMode.Windowed)
            {
                _windowed = (Screen.Width, Screen.Height);
            }

            _exclusive = new Resolution(width, height, refreshRate > 0 ? refreshRate : Native.RefreshRate);
            Screen.Resize(width, height);
        }
        else
        {
            _windowed = (width, height);
            Screen.Resize(
                mode == WindowMode.FullScreenWindow ? Native.Width : width,
                mode == WindowMode.FullScreenWindow ? Native.Height : height);
        }

        Mode = mode;
    }

    public void SetMode(WindowMode mode)
    {
        var (width, height) = mode == WindowMode.ExclusiveFullScreen || Mode == WindowMode.Windowed
            ? (Screen.Width, Screen.Height)
            : _windowed;
        SetResolution(width, height, mode, refreshRate: 0);
    }
}
