namespace Backblast.Platform.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestWorld _world = new();

    private static (bool Pressed, bool Held, bool Released) Fire =>
        (Input.WasPressed("Fire"), Input.IsHeld("Fire"), Input.WasReleased("Fire"));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void APressAndReleaseInsideOneFrameShowBothEdgesOnce()
    {
        _world.Tap(MouseButton.Left);
        Assert.Equal((true, false, true), Fire);

        _world.Step();
        Assert.Equal((false, false, false), Fire);
    }

    [Fact]
    public void TheScenesMapDecidesWhatReachesScripts()
    {
        var scene = new SceneObject();
        scene.Add(new SceneInput { Map = InputMap.LookAndFire });
        _world.Press(Key.D);
        _world.Press(Key.Space);
        _world.Press(Key.Escape);
        _world.Step();
        Assert.Equal((0f, false, false), (Input.Axis("Horizontal"), Input.IsHeld("Jump"), Input.IsHeld(Key.D)));
        Assert.True(Input.IsHeld(Key.Escape));

        scene.SetActive(false);
        Assert.Equal((1f, true, true), (Input.Axis("Horizontal"), Input.IsHeld("Jump"), Input.IsHeld(Key.D)));
    }

    [Fact]
    public void FreeingAndRetakingThePointerNeitherPressesNorReleasesFire()
    {
        new SceneObject().Add<LookPad>();
        _world.Press(MouseButton.Left);
        _world.Step();
        Assert.True(Cursor.IsCaptured);

        _world.Press(Key.Escape);
        _world.Release(MouseButton.Left);
        _world.MoveMouse(new(40, 0));
        _world.Step();
        Assert.Equal((false, false, false), Fire);
        Assert.Equal((false, 0f), (Cursor.IsCaptured, Input.Axis("Mouse X")));

        _world.Tap(MouseButton.Left);
        Assert.Equal((false, false, false), Fire);
        Assert.True(Cursor.IsCaptured);

        _world.Press(MouseButton.Left);
        _world.Step();
        InputFeed.LoseFocus();
        _world.Step();
        Assert.Equal((false, false, false), Fire);
        Assert.False(Cursor.IsCaptured);
    }

    [Theory]
    [InlineData(30, 1f, LookPad.StickUnitsPerSecond)]
    [InlineData(144, 1f, LookPad.StickUnitsPerSecond)]
    [InlineData(60, 0.19f, 0f)]
    public void TheRightStickLooksAtARateWhateverTheFrameTime(int framesPerSecond, float tilt, float expected)
    {
        _world.FrameTime = 1f / framesPerSecond;
        _world.Tilt(GamepadAxis.RightX, tilt);
        var total = 0f;
        for (var i = 0; i < framesPerSecond; i++)
        {
            _world.Step();
            total += Input.Axis("Mouse X");
        }

        Assert.Equal(expected, total, 0.01f);
    }

    [Fact]
    public void ATriggerFiresWithoutChatterAndUnpluggingReleasesNothing()
    {
        _world.Tilt(GamepadAxis.RightTrigger, 0.55f);
        _world.Tilt(GamepadAxis.RightTrigger, 0.45f);
        _world.Step();
        Assert.Equal((true, true, false), Fire);

        InputFeed.ResetGamepad();
        _world.Step();
        Assert.Equal((false, false, false), Fire);
    }

    [Fact]
    public void AFingerHoldsFireAndItsDragLooks()
    {
        InputFeed.SetTouch(7, TouchPhase.Began, new(100, 100));
        InputFeed.SetTouch(7, TouchPhase.Moved, new(100, 140));
        _world.Step();
        Assert.Equal((true, true, false), Fire);
        Assert.Equal(40 * LookPad.UnitsPerPixel, Input.Axis("Mouse Y"));

        InputFeed.SetTouch(7, TouchPhase.Ended, new(100, 140));
        _world.Step();
        Assert.Equal((false, false, true), Fire);
    }
}
