using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL_GLAttr;
using static SDL.SDL3;

namespace Backblast.Desktop;

/// <summary>
/// The native window. It shows whichever world is live, so a tool can also step a world of its own and call
/// <see cref="SaveScreenshot"/> whenever it likes. Create and use it on one thread.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 200;

    private const string Title = "Backblast";
    private const SDL_Scancode FullScreenKey = SDL_Scancode.SDL_SCANCODE_F11;

    private readonly SDL_Window* _window;
    private readonly InputDevices _input;
    private readonly WindowDisplay _display;
    private SDL_GLContextState* _context;
    private GL _gl;
    private bool _isShowingLate;

    /// <param name="width">The window's width.</param>
    /// <param name="height">The window's height.</param>
    /// <param name="alwaysMultisample">Draws as on a graphics card even without one: finer, but slow.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(
        int width = Screen.DefaultWidth, int height = Screen.DefaultHeight, bool alwaysMultisample = false)
    {
        NativeHeap.KeepFreedMemory();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw Failure("Cannot open a window, as there is no display");
        }

        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 16); // Only for marking edges; the world has a depth buffer of its own.
        _window = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw Failure("Cannot draw, as OpenGL 3.3 is not available");
        }

        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(0);
        _gl = OpenGl();
        _input = new InputDevices(_window);
        Renderer = new FrameRenderer(_gl, alwaysMultisample);
        _display = new WindowDisplay(this, _window, QualityDrawn(alwaysMultisample));
    }

    public FrameRenderer Renderer { get; private set; }

    /// <summary>
    /// Hands what has happened at the window since the last call to the world's input, and has the live world's
    /// display settings act on this window. Closing the window quits.
    /// </summary>
    public void PollEvents()
    {
        if (Display.Device != _display)
        {
            Display.Use(_display);
        }

        _display.MeasureScreen();
        _input.Introduce();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                Session.Quit();
            }
            else if (happening.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && happening.key.scancode == FullScreenKey)
            {
                if (!happening.key.repeat)
                {
                    _display.ToggleFullScreen();
                }
            }
            else
            {
                _input.Feed(happening);
            }
        }

        _display.MeasureScreen();
        _input.ApplyCursor();
    }

    /// <summary>
    /// Draws the world and shows it. With a driver that draws on the processor, the picture is shown at the next call,
    /// once that frame's world has been handed over: its pixels are then filled while the picture is copied out and
    /// the next frame is worked out, instead of after.
    /// </summary>
    public void Draw()
    {
        if (_isShowingLate)
        {
            Renderer.DrawScene();
            SDL_GL_SwapWindow(_window);
            Renderer.Compose();
            _gl.Flush();
        }
        else
        {
            // The first picture is shown at once, so that the game is seen as soon as it can be.
            Renderer.Draw();
            SDL_GL_SwapWindow(_window);
            _isShowingLate = Renderer.IsDrawnOnProcessor;
        }
    }

    /// <summary>Draws the world as it now stands and saves the picture as a PNG file.</summary>
    /// <exception cref="LaunchException">The file cannot be written.</exception>
    public void SaveScreenshot(string path)
    {
        var picture = Capture();
        fixed (byte* pixels = picture.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888,
                (nint)pixels, picture.Width * 4);
            bool isSaved = SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL) && SDL_SavePNG(surface, path);
            SDL_DestroySurface(surface);
            if (!isSaved)
            {
                throw new LaunchException($"Cannot save the screenshot: {SDL_GetError()}");
            }
        }
    }

    /// <summary>Draws the world as it now stands and hands over the picture.</summary>
    public Texture Capture()
    {
        _display.MeasureScreen();
        Renderer.Draw();
        var pixels = new byte[Screen.Width * Screen.Height * 4];
        _gl.ReadPixels(
            0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Texture("Screenshot", Screen.Width, Screen.Height, pixels);
    }

    public void Dispose()
    {
        _gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>
    /// Builds the renderer anew to smooth edges another way. Its drawing context goes with the old one, and all that
    /// it held on the graphics card with that.
    /// </summary>
    /// <returns>Whether it could.</returns>
    internal bool DrawWith(bool alwaysMultisample)
    {
        var verticalSync = _display.VerticalSync;
        var context = SDL_GL_CreateContext(_window);
        if (context is null)
        {
            Log.Warning($"The quality level stays as it was, as no new drawing context can be made: {SDL_GetError()}");
            SDL_GL_MakeCurrent(_window, _context);
            return false;
        }

        SDL_GL_DestroyContext(_context);
        _context = context;
        SDL_GL_MakeCurrent(_window, _context);
        Renderer.Retire();
        _gl.Dispose();
        _gl = OpenGl();
        _display.VerticalSync = verticalSync;
        Renderer = new FrameRenderer(_gl, alwaysMultisample);
        _isShowingLate = false;
        return true;
    }

    private static GL OpenGl() => GL.GetApi(name => SDL_GL_GetProcAddress(name));

    private static QualityLevel QualityDrawn(bool alwaysMultisample)
    {
        foreach (var level in Quality.Levels)
        {
            if (level.AlwaysMultisample == alwaysMultisample)
            {
                return level;
            }
        }

        return Quality.Levels[0];
    }

    private static LaunchException Failure(string what)
    {
        var failure = new LaunchException($"{what} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }
}
