using SDL;
using static SDL.SDL3;

namespace Backblast.Desktop;

/// <summary>
/// The display settings of the program's window: the resolutions of the screen that it is on, its size and mode,
/// waiting for the screen, and the quality level that it draws at. F11 goes through here too, so that the window and
/// the settings never disagree.
/// </summary>
/// <remarks>
/// Full screen is the window manager's to grant. Where none answers, as on a virtual X server, the window covers the
/// screen by itself, without a frame; it cannot switch the screen's resolution then.
/// </remarks>
internal sealed unsafe class WindowDisplay : IDisplay
{
    private readonly GameWindow _owner;
    private readonly SDL_Window* _window;
    private (int Width, int Height) _windowedSize;
    private bool? _isFullScreenGranted;
    private WindowMode? _coveredAs;
    private (int X, int Y) _windowedPosition;
    private QualityLevel _quality;
    private bool _isRefusalTold;

    public WindowDisplay(GameWindow owner, SDL_Window* window, QualityLevel quality)
    {
        _owner = owner;
        _window = window;
        _quality = quality;
        _windowedSize = PictureSize;
    }

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            int count;
            var modes = SDL_GetFullscreenDisplayModes(ScreenId, &count);
            var resolutions = new List<Resolution>(count);
            for (var i = 0; i < count; i++)
            {
                var resolution = ResolutionOf(modes[i]);
                if (!resolutions.Contains(resolution))
                {
                    resolutions.Add(resolution);
                }
            }

            SDL_free(modes);
            resolutions.Sort((a, b) => (a.Width, a.Height, a.RefreshRate).CompareTo((b.Width, b.Height, b.RefreshRate)));
            return resolutions;
        }
    }

    public Resolution Current => ResolutionOf(SDL_GetCurrentDisplayMode(ScreenId));

    public Resolution Native => ResolutionOf(SDL_GetDesktopDisplayMode(ScreenId));

    public WindowMode Mode => _coveredAs ?? (!IsFullScreen ? WindowMode.Windowed
        : SDL_GetWindowFullscreenMode(_window) == null ? WindowMode.FullScreenWindow
        : WindowMode.ExclusiveFullScreen);

    public int VerticalSync
    {
        get
        {
            int interval;
            return SDL_GL_GetSwapInterval(&interval) ? Math.Abs(interval) : 0;
        }

        set
        {
            if (!SDL_GL_SetSwapInterval(Math.Clamp(value, 0, Display.LongestVerticalSync)) && !_isRefusalTold)
            {
                _isRefusalTold = true;
                Log.Info($"The screen cannot be waited for ({SDL_GetError()}): frames keep their own pace.");
            }
        }
    }

    public QualityLevel Quality
    {
        get => _quality;
        set
        {
            if (value.AlwaysMultisample != _quality.AlwaysMultisample && !_owner.DrawWith(value.AlwaysMultisample))
            {
                return;
            }

            _quality = value;
        }
    }

    private SDL_DisplayID ScreenId => SDL_GetDisplayForWindow(_window);

    private bool IsFullScreen => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    private (int Width, int Height) PictureSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    public void SetResolution(int width, int height, WindowMode mode, int refreshRate)
    {
        if (mode == WindowMode.Windowed)
        {
            LeaveFullScreen();
            Resize(width, height);
        }
        else if (mode == WindowMode.FullScreenWindow)
        {
            _windowedSize = (width, height);
            EnterFullScreen(mode, null);
        }
        else
        {
            if (Mode == WindowMode.Windowed)
            {
                _windowedSize = PictureSize;
            }

            SDL_DisplayMode closest;
            var density = SDL_GetWindowPixelDensity(_window);
            var isOffered = SDL_GetClosestFullscreenDisplayMode(
                ScreenId, (int)MathF.Round(width / density), (int)MathF.Round(height / density), refreshRate,
                include_high_density_modes: true, &closest);
            EnterFullScreen(isOffered ? mode : WindowMode.FullScreenWindow, isOffered ? &closest : null);
        }

        SDL_SyncWindow(_window);
        MeasureScreen();
    }

    public void SetMode(WindowMode mode)
    {
        var (width, height) = mode == WindowMode.ExclusiveFullScreen || Mode == WindowMode.Windowed
            ? PictureSize
            : _windowedSize;
        SetResolution(width, height, mode, refreshRate: 0);
    }

    /// <summary>Switches between a window and a full-screen window, as F11 does.</summary>
    public void ToggleFullScreen() =>
        SetMode(Mode == WindowMode.Windowed ? WindowMode.FullScreenWindow : WindowMode.Windowed);

    /// <summary>Tells the live world the size of the picture.</summary>
    public void MeasureScreen()
    {
        var (width, height) = PictureSize;
        Screen.Resize(width, height);
    }

    private static Resolution ResolutionOf(SDL_DisplayMode* mode) => mode == null ? default : new(
        (int)MathF.Round(mode->w * mode->pixel_density),
        (int)MathF.Round(mode->h * mode->pixel_density),
        (int)MathF.Round(mode->refresh_rate));

    /// <param name="exclusive">The screen's mode to switch to, or none for a full-screen window.</param>
    private void EnterFullScreen(WindowMode mode, SDL_DisplayMode* exclusive)
    {
        if (Mode == WindowMode.Windowed)
        {
            int x, y;
            SDL_GetWindowPosition(_window, &x, &y);
            _windowedPosition = (x, y);
        }

        if (_coveredAs is null && _isFullScreenGranted != false)
        {
            // The screen's mode is switched only once full screen is granted: a manager that never answers would
            // otherwise leave the screen switched for seconds, with the window still in its frame.
            if (!IsFullScreen)
            {
                SDL_SetWindowFullscreenMode(_window, null);
                SDL_SetWindowFullscreen(_window, true);
                SDL_SyncWindow(_window);
                _isFullScreenGranted = IsFullScreen;
            }

            if (IsFullScreen)
            {
                SDL_SetWindowFullscreenMode(_window, exclusive);
                return;
            }

            SDL_SetWindowFullscreen(_window, false);
            Log.Info("No window manager granted full screen, so the window covers the screen by itself.");
        }

        Cover(mode);
    }

    private void Cover(WindowMode mode)
    {
        SDL_SetWindowBordered(_window, false);
        SDL_Rect bounds;
        SDL_GetDisplayBounds(ScreenId, &bounds);
        SDL_SetWindowPosition(_window, bounds.x, bounds.y);
        SDL_SetWindowSize(_window, bounds.w, bounds.h);
        _coveredAs = mode;
    }

    private void LeaveFullScreen()
    {
        if (_coveredAs is not null)
        {
            SDL_SetWindowBordered(_window, true);
            SDL_SetWindowPosition(_window, _windowedPosition.X, _windowedPosition.Y);
            _coveredAs = null;
        }
        else if (IsFullScreen)
        {
            SDL_SetWindowFullscreen(_window, false);
            SDL_SyncWindow(_window);
        }
    }

    private void Resize(int width, int height)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        SDL_SetWindowSize(_window, (int)MathF.Round(width / density), (int)MathF.Round(height / density));
        _windowedSize = (width, height);
    }
}
