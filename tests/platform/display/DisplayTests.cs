/*
 * Checks window modes, quality levels and the run loop against a display without a real screen.
 * Display, Screen, Quality and Session are static and describe the current world, so the tests set
 * them and read them back directly. The two quitting tests let World.Run drive the frames, with a
 * delegate that supplies each frame's length.
 */
namespace Backblast.Platform.Tests;

public sealed class DisplayTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test replaces the world halfway; Dispose then ends the
    /// replacement.
    /// </summary>
    private TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The last two columns are the size scripts see and the mode the screen is in. A window leaves
    /// the desktop mode alone, a full-screen window takes the desktop's size whatever was asked,
    /// and only exclusive mode switches the screen. A refresh rate of 0 leaves the choice to the
    /// display, which gives 60 here.
    /// </summary>
    [Theory]
    [InlineData(WindowMode.Windowed, 1600, 900, 0, "1600x900", "1920x1080@60")]
    [InlineData(WindowMode.FullScreenWindow, 1280, 720, 0, "1920x1080", "1920x1080@60")]
    [InlineData(WindowMode.ExclusiveFullScreen, 1280, 720, 0, "1280x720", "1280x720@60")]
    [InlineData(WindowMode.ExclusiveFullScreen, 1024, 768, 75, "1024x768", "1024x768@75")]
    public void AResolutionIsShownInItsMode(
        WindowMode mode, int width, int height, int refreshRate, string picture, string screen)
    {
        Display.SetResolution(width, height, mode, refreshRate);

        Assert.Equal(mode, Display.Mode);
        Assert.Equal(picture, $"{Screen.Width}x{Screen.Height}");
        Assert.Equal(screen, $"{Display.Current.Width}x{Display.Current.Height}@{Display.Current.RefreshRate}");
    }

    [Fact]
    public void TheModeAloneChangesAndAWindowGetsItsSizeBack()
    {
        Display.SetResolution(1024, 576, WindowMode.Windowed);

        Display.Mode = WindowMode.FullScreenWindow;
        Assert.Equal((1920, 1080), (Screen.Width, Screen.Height));
        Display.Mode = WindowMode.ExclusiveFullScreen;
        // Exclusive mode takes over the size shown at the time: 1920x1080 coming from the
        // full-screen window, but 1024x576 coming from the window below.
        Assert.Equal(new Resolution(1920, 1080, 60), Display.Current);
        Display.Mode = WindowMode.Windowed;
        Assert.Equal((1024, 576), (Screen.Width, Screen.Height));
        Display.Mode = WindowMode.ExclusiveFullScreen;
        Assert.Equal(new Resolution(1024, 576, 60), Display.Current);
        Assert.Throws<ArgumentOutOfRangeException>(() => Display.Mode = (WindowMode)2);
    }

    [Fact]
    public void AWorldStartsWithNoTargetFrameRateTheFastestQualityAndTheStandIn()
    {
        Display.TargetFrameRate = 63;
        Display.VerticalSync = 9;
        Quality.SetLevel(1);
        // Vertical sync is held to at most 4, so 9 is stored as 4.
        Assert.Equal((63, 4, 1), (Display.TargetFrameRate, Display.VerticalSync, Quality.Level));

        _world.Dispose();
        _world = new TestWorld();

        Assert.Equal((-1, 0, 0), (Display.TargetFrameRate, Display.VerticalSync, Quality.Level));
        Assert.IsType<HeadlessDisplay>(Display.Device);
        Assert.Equal(["Fast", "Fine"], Quality.Names);
    }

    [Fact]
    public void AQualityLevelReachesTheDisplayWithItsExpensiveChangesOnly()
    {
        // Level 9 is held to 1, the last of two. The level number changes, but the device keeps
        // the settings of level 0 until the expensive changes are allowed.
        Quality.SetLevel(9, applyExpensiveChanges: false);
        Assert.Equal((1, Quality.Levels[0]), (Quality.Level, Display.Device.Quality));

        // Setting the same level again must still pass on what was held back.
        Quality.SetLevel(1);
        Assert.Equal((1, Quality.Levels[1]), (Quality.Level, Display.Device.Quality));

        Quality.SetLevel(-3);
        Assert.Equal((0, Quality.Levels[0]), (Quality.Level, Display.Device.Quality));

        // The level follows the settings of the device in use, so a new device brings its own.
        Display.Use(new HeadlessDisplay { Quality = Quality.Levels[1] });
        Assert.Equal(1, Quality.Level);
    }

    [Fact]
    public void AResolutionListComesFromTheDisplay()
    {
        Resolution[] offered = [new(1280, 720, 60), new(1280, 720, 75), new(2560, 1440, 144)];
        // The native mode need not be among the modes offered.
        Display.Use(new HeadlessDisplay(offered, native: new(1920, 1080, 60)));

        Assert.Equal(offered, Display.Resolutions);
        Assert.Equal(new Resolution(1920, 1080, 60), Display.Native);
    }

    [Fact]
    public void QuittingEndsTheRunLoopOnceItsFrameIsOver()
    {
        var counter = new SceneObject("Counter").Add<FrameCounter>();
        counter.QuitAt = 5;
        // A time scale of 0 stops scaled time only; updates and the loop carry on.
        Time.Scale = 0;

        _world.World.Run(() => 0.025f);

        Assert.Equal(5, counter.Updates);
        Assert.Equal((0f, 0.025f), (Time.Delta, Time.UnscaledDelta));
        Assert.True(Session.IsQuitting);
    }

    [Fact]
    public void AQuitWhileWaitingForAFrameStepsNoMore()
    {
        var counter = new SceneObject("Counter").Add<FrameCounter>();
        var waits = 0;

        _world.World.Run(() =>
        {
            // The third request for a frame length quits, so its return value is never stepped and
            // only two updates happen.
            if (++waits == 3)
            {
                Session.Quit();
            }

            return 1 / 60f;
        });

        Assert.Equal(2, counter.Updates);
    }

    private sealed class FrameCounter : Component
    {
        /// <summary>
        /// Updates counts up from 1, so -1 means the counter does not quit by itself.
        /// </summary>
        public int QuitAt = -1;

        public int Updates { get; private set; }

        protected override void OnUpdate()
        {
            if (++Updates == QuitAt)
            {
                Session.Quit();
            }
        }
    }
}
