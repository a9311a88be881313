/*
 * Drives the display settings, the F11 key, the frame pacer and the quality levels against a real
 * window. Each test opens its own WindowedWorld and disposes of it at the end, while the settings
 * themselves are reached through the static Platform.Display and Quality. Sizes are compared
 * through Shown, which pairs the reported mode with the size of a captured picture, so a setting
 * that is stored but not carried out fails. PressF11 queues SDL key events and polls the window,
 * so a switch by key can be compared right after the call.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Backblast.Desktop.Tests;

/// <summary>The display settings on the real window, which starts as a window of 640 by 360.</summary>
public sealed class WindowDisplayTests
{
    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The last case asks for a width of 150 and expects GameWindow.SmallestSide beside an
    /// unchanged height of 600: each side is limited by itself, and the shape is not kept.
    /// </summary>
    [Theory]
    [InlineData(800, 450, 800, 450)]
    [InlineData(400, 600, 400, 600)]
    [InlineData(150, 600, GameWindow.SmallestSide, 600)]
    public void AWindowTakesTheSizeAskedFor(int width, int height, int shownWidth, int shownHeight)
    {
        using var game = new WindowedWorld();

        Platform.Display.SetResolution(width, height, WindowMode.Windowed);

        Assert.Equal((WindowMode.Windowed, shownWidth, shownHeight), Shown(game));
    }

    [Theory]
    [InlineData(WindowMode.FullScreenWindow)]
    [InlineData(WindowMode.ExclusiveFullScreen)]
    public void FullScreenCoversTheScreenUntilTheWindowComesBack(WindowMode mode)
    {
        using var game = new WindowedWorld();

        Platform.Display.Mode = mode;
        // Read after the switch, because exclusive full screen may run at another resolution than
        // the native one. A full-screen window may not, which the second check holds it to.
        var screen = Platform.Display.Current;
        Assert.Equal((mode, screen.Width, screen.Height), Shown(game));
        Assert.True(mode == WindowMode.ExclusiveFullScreen || screen == Platform.Display.Native);

        Platform.Display.Mode = WindowMode.Windowed;
        Assert.Equal((WindowMode.Windowed, 640, 360), Shown(game));
    }

    [Fact]
    public void F11AndTheDisplaySettingsAgree()
    {
        using var game = new WindowedWorld();
        var native = Platform.Display.Native;
        // Differs from the starting 640 by 360, so that coming back to 800 by 450 proves that the
        // last windowed size is remembered.
        Platform.Display.SetResolution(800, 450, WindowMode.Windowed);

        PressF11(game);
        Assert.Equal((WindowMode.FullScreenWindow, native.Width, native.Height), Shown(game));
        PressF11(game);
        Assert.Equal((WindowMode.Windowed, 800, 450), Shown(game));

        // A size asked for in exclusive full screen must leave the remembered window size alone,
        // so F11 still leads back to 800 by 450.
        Platform.Display.SetResolution(native.Width, native.Height, WindowMode.ExclusiveFullScreen);
        PressF11(game);
        Assert.Equal((WindowMode.Windowed, 800, 450), Shown(game));
        // A size asked for with a full-screen window does become the size of the window that F11
        // brings back.
        Platform.Display.SetResolution(720, 400, WindowMode.FullScreenWindow);
        PressF11(game);
        Assert.Equal((WindowMode.Windowed, 720, 400), Shown(game));
    }

    /// <summary>
    /// Where the screen can be waited for it sets the pace; a virtual X server refuses, and the target holds.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(50)]
    public void ThePacerHoldsTheTargetFrameRate(int target)
    {
        using var game = new WindowedWorld();
        Platform.Display.TargetFrameRate = target;
        Platform.Display.VerticalSync = 1;
        // The setting is read back because it may have been refused. With a sync of 1 on a 60 Hz
        // screen the expected rate is 60 / 1 = 60, whatever the target.
        var expected = Platform.Display.VerticalSync == 0
            ? target
            : Platform.Display.Current.RefreshRate / Platform.Display.VerticalSync;
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var frames = 0;

        game.World.World.Run(() =>
        {
            var seconds = pacer.NextFrame();
            game.Window.PollEvents();
            if (clock.Elapsed < OneSecond)
            {
                // Counting for one second makes the count itself the rate: an expected 50 passes
                // with 25 to 51 frames. The first frame after that second quits, which ends Run.
                frames++;
            }
            else
            {
                Session.Quit();
            }

            return seconds;
        });

        // A frame never comes early, but a busy machine can make one late.
        Assert.InRange(frames, expected / 2, expected + 1);
    }

    [Fact]
    public void AQualityLevelBuildsTheRendererAnewToSmoothEdgesAnotherWay()
    {
        using var game = new WindowedWorld();
        var (first, isDrawnOnProcessor) = (game.Window.Renderer, game.Window.Renderer.IsDrawnOnProcessor);
        new SceneObject("Camera").Add(new Camera { Background = new Color(1, 0, 0) });
        Assert.Equal(0, Quality.Level);

        Quality.SetLevel(1);
        var fine = game.Window.Renderer;
        // Setting the level that already holds must keep the renderer, so this second call has to
        // leave the one in fine in place.
        Quality.SetLevel(1);
        Assert.Equal((1, false), (Quality.Level, fine.IsDrawnOnProcessor));
        Assert.NotSame(first, fine);
        Assert.Same(fine, game.Window.Renderer);
        AssertRed(game.NextPicture());

        Quality.SetLevel(0);
        // Compared with the kind noted at the start, since that depends on the machine.
        Assert.Equal(isDrawnOnProcessor, game.Window.Renderer.IsDrawnOnProcessor);
        AssertRed(game.NextPicture());

        static void AssertRed(Texture picture)
        {
            var pixel = picture.GetPixel(picture.Width / 2, picture.Height / 2);
            Assert.True(pixel.R > 0.9f && pixel.G < 0.1f && pixel.B < 0.1f, $"{pixel}");
        }
    }

    private static (WindowMode Mode, int Width, int Height) Shown(WindowedWorld game)
    {
        var picture = game.Window.Capture();
        return (Platform.Display.Mode, picture.Width, picture.Height);
    }

    private static unsafe void PressF11(WindowedWorld game)
    {
        foreach (var isDown in (ReadOnlySpan<bool>)[true, false])
        {
            var key = new SDL_Event();
            key.key.type = isDown ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
            key.key.scancode = SDL_Scancode.SDL_SCANCODE_F11;
            key.key.down = isDown;
            // SDL copies the event into its queue, so the address of a local is enough here.
            SDL_PushEvent(&key);
        }

        game.Window.PollEvents();
    }
}
